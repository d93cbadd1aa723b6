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
}
