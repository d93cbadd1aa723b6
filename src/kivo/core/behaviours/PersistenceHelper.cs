/*
 * Finds a float field or writable property by name through reflection, sets the slider to its
 * value, and writes later slider changes back to it. OnStart searches and keeps the getter and
 * setter that Write uses; OnDestroy unsubscribes and drops the references. If the component or
 * member isn't found, an error is logged and moving the slider changes the label alone.
 */
using System.Reflection;

namespace Orvel.Kivo.Common;

/// <summary>A developer's aid: ties its object's slider to a float member of some component. Nothing is stored.</summary>
public sealed class PersistenceHelper : Component
{
    /// <summary>
    /// DeclaredOnly limits a search to one type, and FindMember climbs the base types itself. That
    /// way it also reaches private members of base classes, which reflection doesn't return for a
    /// derived type.
    /// </summary>
    const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public required SceneObject target;
    public required string compName;
    public required string propName;
    public Text? label;

    Slider? slider;
    (Func<object?, object?> Get, Action<object?, object?> Set)? member;
    Component? component;

    protected override void OnStart()
    {
        slider = Owner.Require<Slider>();
        slider.ValueChanged += Write;
        // Compares the type's plain name, without its namespace, and takes the first match.
        component = target.Components.FirstOrDefault(each => each.GetType().Name == compName);
        if (component is null)
        {
            Log.Error($"Component: {compName} not found in {target}");
            return;
        }
        member = FindMember(component.GetType());
        if (member is null)
        {
            Log.Error($"Member: {propName} not found in {compName}");
            return;
        }
        slider.Value = (float)member.Value.Get(component)!;
    }

    protected override void OnDestroy()
    {
        slider?.ValueChanged -= Write;
        (slider, component, member) = (null, null, null);
    }

    (Func<object?, object?>, Action<object?, object?>)? FindMember(Type? type) => type?.GetMember(propName, OwnMembers) switch
    {
        null => null,
        [FieldInfo found] when found.FieldType == typeof(float) => (found.GetValue, found.SetValue),
        [PropertyInfo { CanWrite: true } found] when found.PropertyType == typeof(float) => (found.GetValue, found.SetValue),
        _ => FindMember(type.BaseType),
    };

    void Write(float value)
    {
        member?.Set(component, value);
        label?.Value = $"{propName}: {value:0.0}";
    }
}
