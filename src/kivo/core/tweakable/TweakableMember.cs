/*
 * Finds marked tuning values on live objects by reflection and gives access to them. Find walks
 * depth first from the roots: a marked member of a holder type is entered through its current
 * value, and one of another type becomes an entry in the result. Holders takes a single step of
 * the same walk and returns the objects instead of the values. Both draw on MarkedMembers, which
 * keeps its reflection results per type in a static dictionary.
 */
using System.Reflection;

namespace Orvel.Tweakable;

/// <summary>One marked member of one live object, read and written by name.</summary>
public sealed class TweakableMember(object target, MemberInfo member, TweakableAttribute mark)
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public object Target => target;
    public TweakableAttribute Mark => mark;
    public string Name => member.Name;
    /// <summary>
    /// The cast holds because MarkedMembers lets just fields and properties through; a member of
    /// another kind would fail here.
    /// </summary>
    public Type Type => member is FieldInfo info ? info.FieldType : ((PropertyInfo)member).PropertyType;

    /// <summary>
    /// Read from the target at every call, so it follows changes made by the game. Reflection
    /// rejects a value that does not fit: a double given to a float field throws.
    /// </summary>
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

    /// <summary>What the holders that <paramref name="target"/> marks for <paramref name="scope"/> hold, without searching it.</summary>
    public static IEnumerable<object> Holders(object target, TweakableScope scope)
    {
        foreach (var (member, mark) in MarkedMembers(target.GetType()))
        {
            var entry = new TweakableMember(target, member, mark);
            if (!InScope(mark, scope) || !IsHolder(entry.Type))
            {
                continue;
            }
            // Collections are opened and their items handed out one by one; OfType drops null
            // items. Being an iterator, this reads the members as the caller enumerates, and an
            // object marked twice comes out twice.
            if (entry.Value is System.Collections.IEnumerable many and not string)
            {
                foreach (var item in many.OfType<object>())
                {
                    yield return item;
                }
            }
            else if (entry.Value is { } value)
            {
                yield return value;
            }
        }
    }

    /// <summary>
    /// Any on either side matches. A Bath mark is found for Bath and for Any, but not for Kitchen.
    /// </summary>
    static bool InScope(TweakableAttribute mark, TweakableScope scope) =>
        mark.Scope == TweakableScope.Any || scope == TweakableScope.Any || mark.Scope == scope;

    /// <summary>
    /// A string is a class but counts as a value; structs and numbers are values too.
    /// </summary>
    static bool IsHolder(Type type) => type.IsArray || type.IsInterface || (type.IsClass && type != typeof(string));

    static readonly Dictionary<Type, (MemberInfo Member, TweakableAttribute Mark)[]> marked = [];

    static void Search(object target, TweakableScope scope, List<TweakableMember> found, HashSet<object> seen)
    {
        // Added before its members are searched, so that holders pointing at each other end the
        // recursion and a shared holder is listed once. Comparing by reference keeps two equal but
        // distinct objects apart.
        if (!seen.Add(target))
        {
            return;
        }
        foreach (var (member, mark) in MarkedMembers(target.GetType()))
        {
            if (!InScope(mark, scope))
            {
                continue;
            }
            var entry = new TweakableMember(target, member, mark);
            if (IsHolder(entry.Type))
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

    // Most components mark nothing, and a scene has thousands of them.
    static (MemberInfo Member, TweakableAttribute Mark)[] MarkedMembers(Type type)
    {
        if (!marked.TryGetValue(type, out var members))
        {
            // A property needs both a getter and a setter, since an entry is read and written.
            // Types without marks are stored as an empty array, so they too are reflected over
            // once.
            members = [.. type.GetMembers(Instance)
                .Where(m => m is FieldInfo or PropertyInfo { CanRead: true, CanWrite: true })
                .Select(m => (Member: m, Mark: m.GetCustomAttribute<TweakableAttribute>()!))
                .Where(pair => pair.Mark is not null)];
            marked[type] = members;
        }
        return members;
    }
}
