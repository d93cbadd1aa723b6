namespace Orvel.Kivo.Modules.Decorations;

/// <summary>
/// The root of a decoration: what its place talks to. Its tap handlers, the colliders by which the camera sees it, the glow that draws
/// a child's eye to a new one, and the driver of its animator.
/// </summary>
public class DecorationAsset : Component, IAsset
{
    public List<DecorationTapHandlerAsset>? tapHandlers;
    public Collider[]? visibilityColliders;
    public SceneObject? highlightEffects;
    public DecorationAnimHelperAsset? decorationAnimHelper;

    public virtual bool ValidateAssetIntegrity()
    {
        var name = Owner.Name;
        if (tapHandlers is not { Count: > 0 })
        {
            Log.Warning($"[DecorationAsset] missing 'tapHandlers'. Asset: {name}");
            return false;
        }
        if (visibilityColliders is not { Length: > 0 })
        {
            Log.Warning($"[DecorationAsset] missing 'visibilityColliders'. Asset: {name}");
            return false;
        }
        if (highlightEffects is null)
        {
            Log.Warning($"[DecorationAsset] missing 'highlightEffects'. Asset: {name}");
            return false;
        }
        if (decorationAnimHelper is null)
        {
            Log.Warning($"[DecorationAsset] missing 'decorationAnimHelper'. Asset: {name}");
            return false;
        }
        return decorationAnimHelper.ValidateAssetIntegrity();
    }

    public void AddTapHandlers(Action<int> callback) => tapHandlers?.ForEach(handler => handler.tappedSignal.AddListener(callback));

    public void RemoveTapHandlers(Action<int> callback) => tapHandlers?.ForEach(handler => handler.tappedSignal.RemoveListener(callback));

    public void AddDecorationEstablishedHandler(Action callback) => decorationAnimHelper?.decorationEstablishedSignal.AddListener(callback);

    public void RemoveDecorationEstablishedHandler(Action callback) => decorationAnimHelper?.decorationEstablishedSignal.RemoveListener(callback);

    public Collider[] GetVisibilityColliders() => visibilityColliders ?? [];

    public void ShowDecoration(bool startActive) => decorationAnimHelper?.ShowDecoration(startActive);

    public void ActivateDecoration() => decorationAnimHelper?.ActivateDecoration();

    public void DeactivateDecoration() => decorationAnimHelper?.DeactivateDecoration();

    public void WaitForEggContent() => decorationAnimHelper?.WaitForEggContent();

    public bool IsVisible() => decorationAnimHelper?.IsVisible() ?? false;

    public void Tapped(int variant)
    {
        EnableHighlight(false);
        decorationAnimHelper?.Tapped(variant);
    }

    public void EnableHighlight(bool enable) => highlightEffects?.SetActive(enable);

    public void RemoveDecoration() => Owner.SetActive(false);

    /// <summary>Gives the materials below the decoration the shaders of the same names that this build has.</summary>
    public void PatchAssetBundleMaterials()
    {
        foreach (var renderer in Owner.GetAllInChildren<Renderer>(includeInactive: true).Where(renderer => renderer is MeshRenderer or SkinnedMeshRenderer))
        {
            var materials = renderer.Materials;
            foreach (var material in materials)
            {
                if (Shader.Find(material.Shader.Name) is { } shader)
                {
                    material.Shader = shader;
                }
            }
            renderer.Materials = materials;
        }
    }
}

/// <summary>A decoration with a face whose eyes and mouth move: each of its drivers looks after one face.</summary>
public sealed class PelvorDecorationAsset : DecorationAsset
{
    public DecorationEyesAndMouthUvOffsetDriverAsset[] uvOffsetDrivers = [];

    public override bool ValidateAssetIntegrity()
    {
        var valid = base.ValidateAssetIntegrity();
        foreach (var driver in uvOffsetDrivers)
        {
            valid &= driver.ValidateAssetIntegrity();
        }
        return valid;
    }
}

/// <summary>A decoration whose eyes move.</summary>
public sealed class GunselDecorationAsset : DecorationAsset
{
    public DecorationEyesUvOffsetDriverAsset? uvOffsetDriver;

    public override bool ValidateAssetIntegrity()
    {
        var valid = base.ValidateAssetIntegrity();
        return (uvOffsetDriver?.ValidateAssetIntegrity() ?? false) && valid;
    }
}

/// <summary>A part of a decoration that a finger can tap; different parts may report different variants.</summary>
public sealed class DecorationTapHandlerAsset : Component, ITapHandler, IAsset
{
    public readonly Signal<int> tappedSignal = new();

    public int tapVariant;

    public void HandleTap() => tappedSignal.Dispatch(tapVariant);

    public bool ValidateAssetIntegrity() => true;
}

/// <summary>Named events that a decoration's clips raise for the rest of the garden, such as the snow jar's snow.</summary>
public sealed class DecorationEvents : Component
{
    public static readonly Signal<string, SceneObject?> DECORATION_SIGNAL = new();

    public SceneObject? eventObject;

    [Hook]
    void DecorationEventAnimHook(string eventName) => DECORATION_SIGNAL.Dispatch(eventName, eventObject);
}
