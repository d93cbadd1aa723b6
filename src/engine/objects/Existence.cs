using System.Diagnostics.CodeAnalysis;

namespace Orvel.Engine;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Null tests for which a destroyed object or component counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
