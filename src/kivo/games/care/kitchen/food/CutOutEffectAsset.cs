namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// The hole of the latest bite: the item's shader leaves out what lies inside the active cut-out sphere and shows the inside of the food
/// there, and the item's outline loses the bitten part so that it lies and rolls like the bitten shape.
/// </summary>
public sealed class CutOutEffectAsset : Component
{
    public const string CUT_OUT_TRANSFORM = "_CutOutTransform", CUT_OUT_ENABLED = "_CutOutEnabled";

    const int FirstStencilReference = 45;

    static int stencilRef = FirstStencilReference;

    static CutOutEffectAsset() => Game.Resetting += () => stencilRef = FirstStencilReference;

    public CutOutSphereAsset[]? cutoutSpheres;
    public Renderer? rend;

    Vector2[]? originalPolyColliderPoints;

    /// <summary>The outline as it was before the first cut, which a pooled item gets back.</summary>
    Vector2[]? uncutPoints;

    public static int LastStencilReference => stencilRef;

    public void EnableClosestCutoutSphere(Vector3 position)
    {
        DeactivateAll();
        CutOutSphereAsset? closest = null;
        var best = float.MaxValue;
        foreach (var sphere in cutoutSpheres ?? [])
        {
            var distance = Vector2.Distance(sphere.Owner.Position.XY(), position.XY());
            if (distance < best)
            {
                (best, closest) = (distance, sphere);
            }
        }
        if (closest is null)
        {
            return;
        }
        closest.Activate();
        if (Owner.Get<PolyCollAdjuster>() is { } adjuster && ColliderForCalculations() is { } collider)
        {
            originalPolyColliderPoints = collider.Points;
            uncutPoints ??= originalPolyColliderPoints;
            adjuster.CalculateNewPolyCollFromActiveCutOut(closest.Owner, collider);
        }
    }

    public void Reset()
    {
        DeactivateAll();
        if (ColliderForCalculations() is { } collider && uncutPoints is not null)
        {
            collider.Points = uncutPoints;
        }
        originalPolyColliderPoints = null;
        uncutPoints = null;
    }

    public bool ValidateAssetIntegrity() =>
        AssetCheck.That(cutoutSpheres is not null, $"[CutOutEffect] cutoutSpheres is missing. Asset: {Owner?.Name}");

    protected override void OnCreate()
    {
        rend ??= Owner.GetInChildren<MeshRenderer>(includeInactive: true);
        stencilRef++;
        rend?.OwnMaterial().Set(Material.StencilReferenceName, stencilRef);
        foreach (var sphere in cutoutSpheres ?? [])
        {
            sphere.SetStencilRef(stencilRef);
        }
    }

    protected override void OnAfterAnimation()
    {
        if (rend is null)
        {
            return;
        }
        var block = rend.Properties;
        block.Set(CUT_OUT_ENABLED, 0);
        var cut = false;
        foreach (var sphere in cutoutSpheres ?? [])
        {
            if (sphere.Owner.ActiveInHierarchy)
            {
                block.Set(CUT_OUT_TRANSFORM, sphere.Owner.WorldToLocal);
                block.Set(CUT_OUT_ENABLED, 1);
                cut = true;
                break;
            }
        }

        // Through the bite the child sees the inner walls, which a whole food leaves out.
        if (rend is MeshRenderer { Material.Shader: var shader } meshRenderer && shader == KitchenShaders.Food)
        {
            meshRenderer.OwnMaterial().Sides = cut ? Sides.Both : KitchenShaders.UncutSides(meshRenderer);
        }
    }

    Collider2D? ColliderForCalculations() =>
        Owner.Get<PolyCollAdjuster>() is null ? null : Owner.GetAll<Collider2D>().FirstOrDefault(collider => !collider.IsTrigger && collider.Shape.Kind == ShapeKind2D.Polygon);

    void DeactivateAll()
    {
        foreach (var sphere in cutoutSpheres ?? [])
        {
            sphere.Deactivate();
        }
    }
}
