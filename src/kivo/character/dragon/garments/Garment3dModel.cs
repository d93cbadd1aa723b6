namespace Orvel.Kivo.Characters;

/// <summary>A garment's model on a dragon. It says so when it is tapped.</summary>
public sealed class Garment3dModel : Component
{
    public static readonly Signal<GarmentAsset> GARMENT_CLICKED_SIGNAL = new();

    /// <summary>The one that last wore this model.</summary>
    public GarmentAsset? garment;

    public Garment3dModelAsset asset => field ??= Owner.Require<Garment3dModelAsset>();

    public SceneObject mesh => asset.mesh ?? throw new InvalidOperationException($"The garment '{Owner.Name}' has no mesh.");

    public GarmentBodyLocationAsset garmentBodyLocation => asset.garmentBodyLocation;

    GarmentMeshTapHandler tapHandler => field ??= mesh.Add<GarmentMeshTapHandler>();

    public void SetEnabled(bool shown) => Owner.SetActive(shown);

    protected override void OnEnable() => tapHandler.GARMENT_MESH_CLICKED_SIGNAL.AddListener(HandleClicked);

    protected override void OnDisable() => tapHandler.GARMENT_MESH_CLICKED_SIGNAL.RemoveListener(HandleClicked);

    void HandleClicked()
    {
        if (garment is not null)
        {
            GARMENT_CLICKED_SIGNAL.Dispatch(garment);
        }
    }
}

/// <summary>On a garment's mesh, beside its collider.</summary>
public sealed class GarmentMeshTapHandler : Component, ITapBeginHandler
{
    public readonly Signal GARMENT_MESH_CLICKED_SIGNAL = new();

    public void HandleTapBegin() => GARMENT_MESH_CLICKED_SIGNAL.Dispatch();
}
