namespace Orvel.Engine;

/// <summary>The order of the sorting layers, from back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static string[] names = [Default];

    public static void Define(params string[] backToFront) => names = backToFront;

    internal static int Rank(string name)
    {
        var rank = Array.IndexOf(names, name);
        if (rank < 0)
        {
            Log.ErrorOnce($"There is no sorting layer called '{name}'.");
        }
        return rank;
    }
}

/// <summary>Something with a place in the drawing order: by layer, then by order, then from far to near.</summary>
public abstract class Sortable : EngineComponent
{
    static int nextSerial;

    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>Breaks ties: what was authored later is drawn later.</summary>
    internal int Serial { get; } = Interlocked.Increment(ref nextSerial);
}

/// <summary>Makes all that is below its object sort as one thing, and only then among themselves.</summary>
public sealed class SortingGroup : Sortable
{
    protected override void OnEnable() => Owner.SortingGroup = this;

    protected override void OnDisable() => Owner.SortingGroup = null;
}
