using System.Collections;
using System.Reflection;

namespace Orvel.Engine;

/// <summary>Leaves a member out when its object is copied: it is run-time state, or only another view of some other member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A component with authored data that its public members do not show.</summary>
public interface ICopyable
{
    void CopyFrom(Component original);
}

/// <summary>
/// Copies a tree of objects. Each component starts fresh and takes over what an author could have set: its public, writable
/// members. References into the tree, also in arrays and lists, then point into the copy; delegates are shared as they are.
/// </summary>
public static class Copier
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The copy is a draft, to be spawned.</summary>
    public static SceneObject Copy(this SceneObject original)
    {
        Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, twins);
        foreach (var (source, twin) in twins)
        {
            if (source is Component component)
            {
                CopyMembers(component, twin, twins);
                (twin as ICopyable)?.CopyFrom(component);
            }
        }
        return copy;
    }

    static SceneObject CopyTree(SceneObject original, Dictionary<object, object> twins)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.ActiveSelf);
        twins[original] = copy;
        foreach (var component in original.Components)
        {
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
        foreach (var child in original.Children)
        {
            CopyTree(child, twins).Spawn(copy);
        }
        return copy;
    }

    static void CopyMembers(Component source, object target, Dictionary<object, object> twins)
    {
        foreach (var field in source.GetType().GetFields(Public).Where(f => !f.IsInitOnly && IsCopied(f)))
        {
            field.SetValue(target, Redirect(field.GetValue(source), twins));
        }
        foreach (var property in source.GetType().GetProperties(Public).Where(IsCopied))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
            {
                property.SetValue(target, Redirect(property.GetValue(source), twins));
            }
        }
    }

    static bool IsCopied(MemberInfo member) => !Attribute.IsDefined(member, typeof(NotCopiedAttribute));

    static object? Redirect(object? value, Dictionary<object, object> twins)
    {
        if (value is not IList { IsReadOnly: false } list)
        {
            return value is null ? null : twins.GetValueOrDefault(value, value);
        }
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
        for (var i = 0; i < copy.Count; i++)
        {
            copy[i] = Redirect(copy[i], twins);
        }
        return copy;
    }
}
