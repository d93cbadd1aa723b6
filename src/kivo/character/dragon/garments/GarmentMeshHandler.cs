/*
 * Shows one garment at a time at one body location. SetGarment hides the present model, then finds
 * or builds the one for the garment's template, applies the garment and shows it. A new model is
 * bound to the dragon's bones and given a collider shaped from its pose. Models stay in the map
 * after removal, so wearing the same template again needs no new instance.
 */
namespace Orvel.Kivo.Characters;

/// <summary>What is worn at one body location, and every model that has been.</summary>
public sealed class GarmentMeshHandler(SceneObject dragonMesh, SceneObject handlerObject)
{
    const float HEAD_AND_FACE_MESH_BOX_COLLIDER_MIN_WIDTH = 0.5f;
    const float FACE_MESH_BOX_COLLIDER_MIN_DEPTH = 2;

    readonly Dictionary<string, Garment3dModel> garment3dModelMap = [];
    Garment3dModel? currentGarment3dModel;

    public void SetGarment(GarmentAsset garment)
    {
        // Hiding comes first because the old and new garments can share a model; hiding it
        // afterwards would hide the garment just put on.
        DisableCurrentMesh();
        EnableNewGarment3dModel(GetGarment3dModelWithNewTexture(garment));
    }

    /// <summary>
    /// A model that is held but not enabled gives null here, while HasGarment still says true.
    /// </summary>
    public GarmentAsset? GetCurrentGarment() => currentGarment3dModel is { Enabled: true } model ? model.garment : null;

    public Garment3dModel? GetGarment3dModel() => currentGarment3dModel;

    public bool HasGarment() => currentGarment3dModel is not null;

    public void RemoveCurrentGarment()
    {
        DisableCurrentMesh();
        currentGarment3dModel = null;
    }

    public void EnableCurrentMesh() => currentGarment3dModel?.SetEnabled(true);

    public void DisableCurrentMesh() => currentGarment3dModel?.SetEnabled(false);

    public void ShowHiddenGarment() => EnableCurrentMesh();

    public void EnableNewGarment3dModel(Garment3dModel newGarment3dModel)
    {
        currentGarment3dModel = newGarment3dModel;
        EnableCurrentMesh();
    }

    static void ApplyGarment(Garment3dModel garment3dModel, GarmentAsset garment)
    {
        if (garment.meshTexture is { } texture)
        {
            garment3dModel.asset.ChangeShaderTexture(texture);
        }
        garment3dModel.garment = garment;
    }

    /// <summary>
    /// Names that fail this test keep the garment's own bone, even when the dragon has one of the
    /// same name.
    /// </summary>
    static bool IsValidBoneName(string name) => !name.StartsWith("be_", StringComparison.Ordinal) && name != "joint32";

    static void AddBoxCollider(SceneObject clothesMesh, SkinnedMeshRenderer thisRenderer, GarmentBodyLocationAsset pos)
    {
        var bounds = BakePose(thisRenderer).Bounds;
        var collider = clothesMesh.Get<Collider3D>() ?? clothesMesh.Add(new Collider3D { Shape = Box(bounds) });
        // A face mesh 0.3 wide and 0.4 deep gets a box 0.5 wide and 2 deep; a head mesh of that
        // size keeps its depth of 0.4. The box is centred at 0 across its width.
        var depth = pos == GarmentBodyLocationAsset.Face ? FACE_MESH_BOX_COLLIDER_MIN_DEPTH : bounds.Size.Z;
        collider.Shape = Box(MathF.Max(bounds.Size.X, HEAD_AND_FACE_MESH_BOX_COLLIDER_MIN_WIDTH), bounds.Size.Y, depth)
            .At(0, collider.Shape.Center.Y, collider.Shape.Center.Z);
    }

    static void AddMeshCollider(SceneObject clothesMesh, SkinnedMeshRenderer thisRenderer)
    {
        var shape = Surface(BakePose(thisRenderer));
        (clothesMesh.Get<Collider3D>() ?? clothesMesh.Add(new Collider3D { Shape = shape })).Shape = shape;
    }

    static Mesh BakePose(SkinnedMeshRenderer renderer)
    {
        var posed = new PosedVertex[renderer.Mesh!.Positions.Length];
        renderer.Pose(posed);
        // The posed vertices are brought into the mesh object's own space. Parts can be reused
        // because posing moves vertices without reordering them.
        var toLocal = renderer.Owner.WorldToLocal;
        return new Mesh { Positions = Array.ConvertAll(posed, vertex => Vector3.Transform(vertex.Position, toLocal)), Parts = renderer.Mesh.Parts };
    }

    Garment3dModel GetGarment3dModelWithNewTexture(GarmentAsset garment)
    {
        var template = garment.garment3dModelPrefab!;
        // Keyed by template name, so garments whose templates have the same name share one model.
        if (!garment3dModelMap.TryGetValue(template.Name, out var model))
        {
            garment3dModelMap[template.Name] = model = AddGarmentMeshToDragon(template);
        }
        ApplyGarment(model, garment);
        return model;
    }

    // Made in the dragon's own space, so that the collider fits wherever the dragon stands.
    Garment3dModel AddGarmentMeshToDragon(Template garment3dModelPrefab)
    {
        var model = garment3dModelPrefab.Instantiate(handlerObject).Add<Garment3dModel>();
        model.mesh.OnLayer(LayerNames.DRAGON);
        AttachMeshToDragon(model.mesh, model.garmentBodyLocation);
        return model;
    }

    void AttachMeshToDragon(SceneObject clothesMesh, GarmentBodyLocationAsset pos)
    {
        var skeleton = dragonMesh.Require<SkinnedMeshRenderer>().Bones;
        var renderer = clothesMesh.Require<SkinnedMeshRenderer>();
        // Bones keep their places in the array, as skin weights refer to them by index. A bone
        // with no namesake on the dragon stays the garment's own. This comes before the collider,
        // which is shaped from the resulting pose.
        renderer.Bones = Array.ConvertAll(renderer.Bones, own =>
            (IsValidBoneName(own.Name) ? Array.FindLast(skeleton, bone => bone.Name == own.Name) : null) ?? own);
        if (pos is GarmentBodyLocationAsset.Face or GarmentBodyLocationAsset.Head)
        {
            AddBoxCollider(clothesMesh, renderer, pos);
        }
        else
        {
            AddMeshCollider(clothesMesh, renderer);
        }
    }
}
