namespace Orvel.Engine;

/// <summary>Which layers meet, and the searches among colliders. A search without a mask takes in every layer.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    const float SameDistance = 1e-4f;

    // The pairs parted for the whole run, and those that the loaded scenes set, in the order set; what holds is their sum, the later
    // over the earlier, so a pair that two scenes part stays parted until both have gone.
    static readonly int[] forRun = new int[32];
    static readonly int[] ignored = new int[32];
    static readonly List<(Scene Scene, int Layer, int Other, bool Meet)> byScenes = [];

    static Physics() => Game.Resetting += () =>
    {
        Array.Clear(forRun);
        byScenes.Clear();
        Sum();
    };

    /// <summary>Changes whenever the layer matrix does.</summary>
    internal static int MatrixVersion { get; private set; }

    /// <summary>
    /// Layers that do not meet neither collide nor set off each other's triggers. Set at the app's start, before any scene, this holds
    /// for the run; set by a scene's builder or while a scene is the active one, it is that scene's, and holds until the scene goes.
    /// </summary>
    public static void SetLayersMeet(string layer, string other, bool meet)
    {
        Set(Owner, Layers.Index(layer), Layers.Index(other), meet);
        Sum();
    }

    /// <summary>Has a layer meet those of the mask and no others, for the run or the scene as <see cref="SetLayersMeet"/> says.</summary>
    public static void LetLayerMeetOnly(string layer, LayerMask others)
    {
        var (owner, index) = (Owner, Layers.Index(layer));
        for (var other = 0; other < ignored.Length; other++)
        {
            Set(owner, index, other, others.Has(other));
        }
        Sum();
    }

    public static bool LayersMeet(int layer, int other) => (ignored[layer] & (1 << other)) == 0;

    /// <summary>The nearest solid collider on the ray. One that the ray starts in is passed over.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, LayerMask? mask = null, float maxDistance = float.PositiveInfinity) =>
        First<Collider3D>(ray, out hit, mask, maxDistance);

    /// <summary>The nearest flat collider on the ray, each lying at its object's z. Of two at one depth the smaller comes first.</summary>
    public static bool Raycast2D(Ray ray, out RayHit hit, LayerMask? mask = null, float maxDistance = float.PositiveInfinity) =>
        First<Collider2D>(ray, out hit, mask, maxDistance);

    /// <summary>Refills <paramref name="hits"/>, nearest first.</summary>
    public static void RaycastAll(Ray ray, List<RayHit> hits, LayerMask? mask = null, float maxDistance = float.PositiveInfinity) =>
        All<Collider3D>(ray, hits, mask, maxDistance);

    /// <inheritdoc cref="RaycastAll"/>
    public static void RaycastAll2D(Ray ray, List<RayHit> hits, LayerMask? mask = null, float maxDistance = float.PositiveInfinity) =>
        All<Collider2D>(ray, hits, mask, maxDistance);

    /// <summary>The flat collider over a point that is nearest to the viewer.</summary>
    public static Collider2D? ColliderAt(Vector2 point, LayerMask? mask = null) =>
        Raycast2D(new Ray(point.WithZ(-1000), Vector3.UnitZ), out var hit, mask) ? (Collider2D)hit.Collider : null;

    /// <summary>Refills <paramref name="found"/> with the solid colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider3D> found, LayerMask? mask = null) =>
        Within(center, radius, found, mask);

    /// <summary>Refills <paramref name="found"/> with the flat colliders that reach into a circle.</summary>
    public static void OverlapCircle(Vector2 center, float radius, List<Collider2D> found, LayerMask? mask = null) =>
        Within(center.WithZ(), radius, found, mask);

    /// <summary>Takes bodies from where they were drawn to where they really are.</summary>
    internal static void BeginFrame() => Body.ShowAll(1);

    internal static void Step()
    {
        Body.NoticeMoves();
        Water2D.PushAll();
        FlatWorld.Step();
        Spring.PullAll();
        Body.FinishStep();
        Meetings.Report();
    }

    /// <summary>Steps and frames differ in length, so bodies are drawn between their last two steps.</summary>
    internal static void EndFrame(double secondsLeftOver) => Body.ShowAll(Maths.Clamp01((float)secondsLeftOver / Clock.PhysicsDelta));

    /// <summary>Drops what a scene set of which layers meet, as it goes.</summary>
    internal static void Forget(Scene scene)
    {
        if (byScenes.RemoveAll(setting => setting.Scene == scene) > 0)
        {
            Sum();
        }
    }

    static Scene? Owner => Scenes.Building ?? (Scenes.Active.IsPlaceholder ? null : Scenes.Active);

    static void Set(Scene? owner, int layer, int other, bool meet)
    {
        if (owner is null)
        {
            Set(forRun, layer, other, meet);
            return;
        }
        (layer, other) = (Math.Min(layer, other), Math.Max(layer, other));
        byScenes.RemoveAll(setting => setting.Scene == owner && setting.Layer == layer && setting.Other == other);
        byScenes.Add((owner, layer, other, meet));
    }

    static void Set(int[] matrix, int layer, int other, bool meet)
    {
        matrix[layer] = meet ? matrix[layer] & ~(1 << other) : matrix[layer] | (1 << other);
        matrix[other] = meet ? matrix[other] & ~(1 << layer) : matrix[other] | (1 << layer);
    }

    static void Sum()
    {
        forRun.CopyTo(ignored, 0);
        foreach (var (_, layer, other, meet) in byScenes)
        {
            Set(ignored, layer, other, meet);
        }
        MatrixVersion++;
    }

    static bool Passes(Collider collider, LayerMask? mask) => mask?.Has(collider.Owner.Layer) ?? true;

    static bool First<T>(Ray ray, out RayHit first, LayerMask? mask, float maxDistance) where T : Collider
    {
        var found = false;
        first = default;
        foreach (var collider in Collider.Running)
        {
            if (collider is T && Passes(collider, mask) && collider.Raycast(ray, out var hit, maxDistance)
                && (!found || Precedes(hit, first)))
            {
                (found, first) = (true, hit);
            }
        }
        return found;
    }

    static void All<T>(Ray ray, List<RayHit> hits, LayerMask? mask, float maxDistance) where T : Collider
    {
        hits.Clear();
        foreach (var collider in Collider.Running)
        {
            if (collider is T && Passes(collider, mask) && collider.Raycast(ray, out var hit, maxDistance))
            {
                var place = hits.Count;
                while (place > 0 && Precedes(hit, hits[place - 1]))
                {
                    place--;
                }
                hits.Insert(place, hit);
            }
        }
    }

    static bool Precedes(RayHit hit, RayHit other) => MathF.Abs(hit.Distance - other.Distance) > SameDistance
        ? hit.Distance < other.Distance
        : hit.Collider.PlacedBounds.Size.LengthSquared() < other.Collider.PlacedBounds.Size.LengthSquared();

    static void Within<T>(Vector3 center, float radius, List<T> found, LayerMask? mask) where T : Collider
    {
        found.Clear();
        foreach (var collider in Collider.Running)
        {
            if (collider is T match && Passes(collider, mask) && Vector3.Distance(collider.ClosestPoint(center), center) <= radius + 1e-5f)
            {
                found.Add(match);
            }
        }
    }
}
