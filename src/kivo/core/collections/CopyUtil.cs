using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvel.Util;

/// <summary>Copies plain records field by field, so that a cache can hand out what the receiver may change.</summary>
public static class CopyUtil
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>What is shared inside the original is shared inside the copy.</summary>
    [return: NotNullIfNotNull(nameof(original))]
    public static T? CreateDeepCopy<T>(T? original) => (T?)Copy(original, new(ReferenceEqualityComparer.Instance));

    static object? Copy(object? original, Dictionary<object, object> copies)
    {
        if (original is null or string or Enum or Delegate or MemberInfo || original.GetType().IsPrimitive)
        {
            return original;
        }
        if (copies.TryGetValue(original, out var known))
        {
            return known;
        }
        if (original is Array array)
        {
            var elements = (Array)array.Clone();
            copies[original] = elements;
            for (var i = 0; i < elements.Length; i++)
            {
                elements.SetValue(Copy(array.GetValue(i), copies), i);
            }
            return elements;
        }
        if (IsHashed(original.GetType()))
        {
            return Rehash(original, copies);
        }
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        for (var type = original.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(copy, Copy(field.GetValue(original), copies));
            }
        }
        return copy;
    }

    static bool IsHashed(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var kind && (kind == typeof(Dictionary<,>) || kind == typeof(HashSet<>));

    /// <summary>
    /// A copied key that hashes by identity has another hash than its original, so a table copied field by field would lose it.
    /// The copy is filled anew instead, with the same comparer.
    /// </summary>
    static object Rehash(object original, Dictionary<object, object> copies)
    {
        var type = original.GetType();
        var rebuilt = copies[original] = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(original))!;
        if (rebuilt is IDictionary table)
        {
            foreach (DictionaryEntry entry in (IDictionary)original)
            {
                table.Add(Copy(entry.Key, copies)!, Copy(entry.Value, copies));
            }
            return rebuilt;
        }
        var add = type.GetMethod("Add")!;
        foreach (var item in (IEnumerable)original)
        {
            add.Invoke(rebuilt, [Copy(item, copies)]);
        }
        return rebuilt;
    }
}
