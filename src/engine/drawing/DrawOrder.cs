/*
 * Sorts the renderers one camera can see by giving each a run of keys in a shared list. Sort
 * stores the camera's position and view axis first, because Distance reads them while Add builds
 * the keys. Compare then walks two runs level by level until one differs.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>Puts what one camera sees in drawing order: solid things from near to far, then the rest from back to front.</summary>
sealed class DrawOrder
{
    readonly List<Entry> entries = [];
    readonly List<Key> keys = [];
    readonly Comparison<Entry> compare;
    Vector3 eye;
    Vector3? axis;

    public DrawOrder() => compare = Compare;

    /// <summary>
    /// The span looks into the entries list itself, so it holds only until the next call clears
    /// that list.
    /// </summary>
    public ReadOnlySpan<Entry> Sort(Camera camera)
    {
        entries.Clear();
        keys.Clear();
        eye = camera.Owner.Position;
        axis = camera.Orthographic || camera.SortsAlongView ? camera.Owner.Forward : null;
        var frustum = camera.Frustum;
        foreach (var renderer in Renderer.Running)
        {
            if (camera.CullingMask.Has(renderer.Owner.Layer) && renderer.Materials.Length > 0 && frustum.Intersects(renderer.Bounds))
            {
                Add(renderer);
            }
        }
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort(compare);
        return sorted;
    }

    void Add(Renderer renderer)
    {
        var (first, material) = (keys.Count, renderer.Material);
        if (material.IsSolid)
        {
            // The lowest possible layer puts solid things first, and the positive distance puts
            // near ones first. Sorting groups are left out.
            keys.Add(new Key(int.MinValue, 0, material.Queue, Distance(renderer.SortingPoint), renderer.Serial));
        }
        else
        {
            AddGroups(renderer.Owner);
            keys.Add(KeyOf(renderer, material.Queue, renderer.SortingPoint));
        }
        entries.Add(new Entry(renderer, first, keys.Count - first));
    }

    void AddGroups(SceneObject? place)
    {
        if (place is null)
        {
            return;
        }
        // The parent goes first, so the outermost group's key leads the run.
        AddGroups(place.Parent);
        if (place.SortingGroup is { } group)
        {
            keys.Add(KeyOf(group, 0, place.Position));
        }
    }

    /// <summary>
    /// Distance is negated to put far things first: 10 and 4 become -10 and -4. The serial settles
    /// ties, since the span's sort is not stable.
    /// </summary>
    Key KeyOf(Sortable thing, int queue, Vector3 point) =>
        new(SortingLayers.Rank(thing.SortingLayer), thing.SortingOrder, queue, -Distance(point), thing.Serial);

    float Distance(Vector3 point) => axis is { } forward ? Vector3.Dot(point - eye, forward) : Vector3.Distance(point, eye);

    /// <summary>
    /// Members of one group tie on its key and are decided by the next level, so they stay together
    /// against outside things.
    /// </summary>
    int Compare(Entry a, Entry b)
    {
        var order = 0;
        for (var level = 0; order == 0 && level < Math.Min(a.KeyCount, b.KeyCount); level++)
        {
            order = keys[a.FirstKey + level].CompareTo(keys[b.FirstKey + level]);
        }
        return order;
    }

    /// <summary>A renderer with one key for each sorting group around it, outermost first, and one of its own.</summary>
    public readonly record struct Entry(Renderer Renderer, int FirstKey, int KeyCount);

    readonly record struct Key(int Layer, int Order, int Queue, float Depth, int Serial)
    {
        public int CompareTo(Key other) =>
            (Layer, Order, Queue, Depth, Serial).CompareTo((other.Layer, other.Order, other.Queue, other.Depth, other.Serial));
    }
}
