namespace Orvel.Engine;

/// <summary>Sorting for short lists that are kept in order from frame to frame.</summary>
static class Sorting
{
    /// <summary>An insertion sort: ties keep their order, and nothing is allocated.</summary>
    public static void StableSort<T>(this List<T> items, Func<T, int> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = i; j > 0 && key(items[j]) < key(items[j - 1]); j--)
            {
                (items[j], items[j - 1]) = (items[j - 1], items[j]);
            }
        }
    }
}
