namespace Orvel.Kivo.Modules.Bath;

/// <summary>A touch dispatcher that gives the foam the nearest of a few hits, chunks and air included.</summary>
public sealed class FoamTouchManager : GenericTouchManager
{
    public int NoOfRayDetections = 5;

    readonly List<RayHit> hits = [];

    public override TapInfo FindTappedObject3d(Ray ray, Vector3 touchPos)
    {
        hits.Clear();
        Physics.RaycastAll(ray, hits, layerMask);
        if (hits.Count > NoOfRayDetections)
        {
            hits.RemoveRange(NoOfRayDetections, hits.Count - NoOfRayDetections);
        }
        RayHit? nearest = null;
        foreach (var hit in hits)
        {
            if (hit.Collider is not null && (nearest is null || hit.Distance < nearest.Value.Distance))
            {
                nearest = hit;
            }
        }
        return nearest is { } found ? Hit(found.Object, found.Point, touchPos) : Miss(touchPos);
    }
}
