namespace Orvel.Util;

/// <summary>A history of distinct entries, oldest first. With a positive limit, the oldest makes room for the newest.</summary>
public sealed class NonDuplicatesList<T>(int maxItems)
{
    readonly List<T> items = [];

    /// <summary>An entry that is already there keeps its place.</summary>
    public void Add(T item)
    {
        if (Contains(item))
        {
            return;
        }
        if (items.Count > 0 && items.Count == maxItems)
        {
            items.RemoveAt(0);
        }
        items.Add(item);
    }

    public bool Contains(T item) => items.Contains(item);

    /// <summary>The live list, not a copy.</summary>
    public List<T> ToList() => items;

    public T[] ToArray() => [.. items];

    public override string ToString() => string.Join(", ", items);
}
