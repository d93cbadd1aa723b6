using System.Reflection;

namespace Orvel.Tweakable;

/// <summary>One marked member of one live object, read and written by name.</summary>
public sealed class TweakableMember(object target, MemberInfo member, TweakableAttribute mark)
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public object Target => target;
    public TweakableAttribute Mark => mark;
    public string Name => member.Name;
    public Type Type => member is FieldInfo info ? info.FieldType : ((PropertyInfo)member).PropertyType;

    public object? Value
    {
        get => member is FieldInfo info ? info.GetValue(target) : ((PropertyInfo)member).GetValue(target);
        set
        {
            if (member is FieldInfo info)
            {
                info.SetValue(target, value);
            }
            else
            {
                ((PropertyInfo)member).SetValue(target, value);
            }
        }
    }

    /// <summary>The marked members of <paramref name="roots"/> and of the holders that they mark, for <paramref name="scope"/>.</summary>
    public static List<TweakableMember> Find(IEnumerable<object> roots, TweakableScope scope)
    {
        List<TweakableMember> found = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        foreach (var root in roots)
        {
            Search(root, scope, found, seen);
        }
        return found;
    }

    static void Search(object target, TweakableScope scope, List<TweakableMember> found, HashSet<object> seen)
    {
        if (!seen.Add(target))
        {
            return;
        }
        var members = target.GetType().GetMembers(Instance).Where(m => m is FieldInfo or PropertyInfo { CanRead: true, CanWrite: true });
        foreach (var member in members)
        {
            if (member.GetCustomAttribute<TweakableAttribute>() is not { } mark
                || (mark.Scope != TweakableScope.Any && scope != TweakableScope.Any && mark.Scope != scope))
            {
                continue;
            }
            var entry = new TweakableMember(target, member, mark);
            if (entry.Type.IsArray || (entry.Type.IsClass && entry.Type != typeof(string)))
            {
                if (entry.Value is System.Collections.IEnumerable many and not string)
                {
                    foreach (var item in many.OfType<object>())
                    {
                        Search(item, scope, found, seen);
                    }
                }
                else if (entry.Value is { } holder)
                {
                    Search(holder, scope, found, seen);
                }
            }
            else
            {
                found.Add(entry);
            }
        }
    }
}
