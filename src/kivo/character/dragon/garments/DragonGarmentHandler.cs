/*
 * Keeps the clothes of one dragon in step across garment models, fur and spikes. Each body
 * location has its own GarmentMeshHandler, while one DragonFur and one DragonSpikes serve the
 * whole dragon. Putting a garment on first undoes what the old one at that location covered, then
 * shows the new model and covers its parts. The remembered outfit and the change signal are
 * static, so all dragons share them; ApplyActiveGarments dresses this dragon from that outfit.
 */
using static Orvel.Kivo.Characters.GarmentBodyLocationAsset;

namespace Orvel.Kivo.Characters;

/// <summary>Dresses and undresses one dragon, and remembers the child's choice for all of them.</summary>
public sealed class DragonGarmentHandler : Component
{
    public const string MAIN_TEX = MaterialProperties.MainTextureName;

    public static readonly Signal<bool> DRAGON_GARMENTS_CHANGED_SIGNAL = new();

    /// <summary>The remembered outfit. It lasts for the run, and is never stored.</summary>
    public static readonly Dictionary<GarmentBodyLocationAsset, GarmentAsset> ACTIVE_GARMENTS = [];

    public required SceneObject dragonMesh;
    public required SkinnedMeshRenderer furSkinnedMeshRenderer;

    static DragonGarmentHandler() => Game.Resetting += ACTIVE_GARMENTS.Clear;

    // Made on first use, since a dragon may be dressed before it is first shown.
    OrderedDictionary<GarmentBodyLocationAsset, GarmentMeshHandler> meshHandlers => field ??=
        new(new[] { Leg, Torso, Face, Head, Feet }.Select(location => KeyValuePair.Create(location, new GarmentMeshHandler(dragonMesh, Owner))));

    DragonFur fur => field ??= new DragonFur(furSkinnedMeshRenderer);

    DragonSpikes spikes => field ??= new DragonSpikes(Skin);

    SkinnedMeshRenderer Skin => dragonMesh.Require<SkinnedMeshRenderer>();

    public void AddGarment(GarmentAsset garment, bool updateState)
    {
        DRAGON_GARMENTS_CHANGED_SIGNAL.Dispatch(true);
        var location = garment.bodyLocation;
        // Unspecified has no handler, so a garment without a readable model stops here and is not
        // remembered.
        if (!meshHandlers.TryGetValue(location, out var handler))
        {
            return;
        }
        if (updateState)
        {
            ACTIVE_GARMENTS[location] = garment;
        }
        // The old garment must be uncovered before the new one covers. If the old hides torso and
        // upperArms and the new only torso, both go to 0 and then torso to 100; the other way
        // round, fur would show through the new garment's torso.
        if (handler.GetCurrentGarment() is { } worn)
        {
            Uncover(worn);
        }
        handler.SetGarment(garment);
        fur.SetFur(garment.affectedBodyParts, enableFur: false);
        if (garment.affectedSpikesConfig is { } config)
        {
            spikes.AddGarmentSpikesConfig(config);
        }
    }

    /// <summary>The garment must be the one worn at its location.</summary>
    public void RemoveGarment(GarmentAsset garment, bool updateState)
    {
        var location = garment.bodyLocation;
        if (updateState)
        {
            ACTIVE_GARMENTS.Remove(location);
        }
        if (meshHandlers.TryGetValue(location, out var handler))
        {
            handler.RemoveCurrentGarment();
            Uncover(garment);
        }
        // Sent after the handler is emptied, so the value tells whether something is still worn
        // elsewhere.
        DRAGON_GARMENTS_CHANGED_SIGNAL.Dispatch(HasGarments());
    }

    public void RemoveAllGarments(bool updateState)
    {
        // Colliders are switched on while the handlers still hold their models. The models are
        // kept for reuse, and one with its collider off would come back that way.
        EnableGarmentColliders();
        DRAGON_GARMENTS_CHANGED_SIGNAL.Dispatch(false);
        foreach (var handler in meshHandlers.Values)
        {
            handler.RemoveCurrentGarment();
        }
        fur.ResetFur();
        spikes.ResetSpikes();
        if (updateState)
        {
            ACTIVE_GARMENTS.Clear();
        }
    }

    /// <summary>
    /// AddGarment writes to ACTIVE_GARMENTS, so the loop walks a copy.
    /// </summary>
    public void ApplyActiveGarments() => ACTIVE_GARMENTS.Values.ToList().ForEach(garment => AddGarment(garment, updateState: true));

    public GarmentAsset? GetGarment(GarmentBodyLocationAsset location) => meshHandlers.GetValueOrDefault(location)?.GetCurrentGarment();

    public HashSet<GarmentAsset> GetGarments() => [.. meshHandlers.Values.Select(handler => handler.GetCurrentGarment()).OfType<GarmentAsset>()];

    public HashSet<GarmentBodyLocationAsset> GetGarmentPositions() => [.. meshHandlers.Keys.Where(location => meshHandlers[location].HasGarment())];

    public bool HasGarments() => GetGarments().Count > 0;

    /// <summary>
    /// Unlike HasGarments, this also counts a location whose model is held but not enabled.
    /// </summary>
    public bool IsDragonDressed() => meshHandlers.Values.Any(handler => handler.HasGarment());

    public void ShowHiddenGarments()
    {
        foreach (var handler in meshHandlers.Values)
        {
            handler.ShowHiddenGarment();
        }
    }

    public void EnableGarmentColliders() => SetGarmentColliders(true);

    public void DisableGarmentColliders() => SetGarmentColliders(false);

    /// <summary>Laid over this dragon only; the shared material is left alone.</summary>
    public void SetCustomSkin(Texture? customSkinTexture)
    {
        Skin.Properties.Set(MAIN_TEX, customSkinTexture);
        Skin.Owner.GetInParents<DragonDetail>()?.SkinChanged();
    }

    public void ResetSkin() => SetCustomSkin(null);

    void Uncover(GarmentAsset garment)
    {
        fur.SetFur(garment.affectedBodyParts, enableFur: true);
        if (garment.affectedSpikesConfig is { } config)
        {
            spikes.RemoveGarmentSpikesConfig(config);
        }
    }

    void SetGarmentColliders(bool enabled)
    {
        foreach (var handler in meshHandlers.Values)
        {
            // Only the model now held at each location is reached; an empty location, or a mesh
            // without a collider, is passed over.
            handler.GetGarment3dModel()?.mesh.Get<Collider3D>()?.Enabled = enabled;
        }
    }
}
