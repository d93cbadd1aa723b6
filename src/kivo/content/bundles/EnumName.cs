using System.ComponentModel;
using System.Reflection;

namespace Orvel.Kivo.DynamicContent;

/// <summary>The words that an enumeration's member gives itself.</summary>
public static class EnumName
{
    /// <summary>Its description, else its name.</summary>
    public static string GetDescription<T>(T enumerationValue) where T : notnull
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException("EnumerationValue must be of Enum type", nameof(enumerationValue));
        }
        var name = enumerationValue.ToString()!;
        return typeof(T).GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }
}
