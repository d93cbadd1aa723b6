/*
 * Keeps one garden place in step with its config: CreateDecoration swaps the spawned decoration,
 * ShowDecoration reveals it, and the camera and interactive callbacks start and stop its play.
 * Play needs both seenByCamera and the inherited interactive state, which may come in either
 * order, so each callback activates only when the other condition already holds. Taps count only
 * once the decoration has reported itself established. Until CreateDecoration has succeeded, the
 * other calls return early or just keep their flag.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Decorations;

/// <summary>
/// One place of the garden where a decoration stands. It makes the decoration, shows it, lets it play only while the garden is
/// interactive and the place is in view, and, for a new one that came by egg, lights it up until the child first taps it.
/// </summary>
public sealed class DecorationModule : Module, ICameraVisibilityHandler
{
    public DecorationLocationAsset location;
    public required SceneObject decorationContainer;
    public required EggContentTargets eggContentTargets;

    DecorationAsset? decoration;
    /// <summary>
    /// Follows the last config asked for, even one that failed to validate, so it can name a
    /// decoration that was not made. Test decoration for null to learn whether the place is empty.
    /// </summary>
    string? decorationId = "unknown";
    bool seenByCamera;
    bool tappable;
    /// <summary>
    /// Stays set once WaitForEggContent has run; the egg manager's unseen check decides whether it
    /// still has an effect.
    /// </summary>
    bool shouldHighlightTarget;
    Logger logger = null!;

    public DecorationAsset? Decoration => decoration;

    public string? DecorationId => decorationId;

    public bool Tappable => tappable;

    public void CreateDecoration(DecorationConfigAsset config)
    {
        // Both tests are needed: after a failed validation the id already matches while decoration
        // is null, and a repeated call must then try again.
        if (decoration is not null && decorationId == config.statisticsId)
        {
            logger.Verbose($"Decoration '{decorationId}' already created. No need to do anything.");
            return;
        }
        // The old decoration goes before the new config is checked, so a config that fails
        // validation leaves the place empty. Clearing tappable makes the next decoration wait for
        // its own established report.
        if (decoration is { } old)
        {
            old.RemoveTapHandlers(HandleTap);
            old.RemoveDecorationEstablishedHandler(DecorationEstablishedHandler);
            old.RemoveDecoration();
            (decoration, decorationId, tappable) = (null, null, false);
        }
        decorationId = config.statisticsId;
        logger.Debug($"Creating decoration '{decorationId}' from prefab");
        // The prefab's own component is validated before anything is spawned; comparing with true
        // also rejects a missing prototype or component.
        var prototype = config.decorationPrefab!.PrototypeOrNone?.Get<DecorationAsset>();
        if (prototype?.ValidateAssetIntegrity() != true)
        {
            Log.Warning($"Could not create deocration '{decorationId}'. It did not validate.");
            return;
        }
        var created = config.decorationPrefab.Draft().Named(config.name);
        created.LocalScale = Vector3.One;
        created.LocalPosition = Vector3.Zero;
        created.LocalRotation = Quaternion.Identity;
        decoration = created.Spawn(decorationContainer).Require<DecorationAsset>();
        decoration.AddTapHandlers(HandleTap);
        decoration.AddDecorationEstablishedHandler(DecorationEstablishedHandler);
        (Camera.Main?.Owner.Get<CameraVisibilityMonitor>())?.AddVisibilityHandler(Owner, decoration.GetVisibilityColliders());
    }

    public void ShowDecoration()
    {
        if (decoration is null)
        {
            logger.Verbose($"Decoration for location '{location}' has not been created. Cannot show it.");
        }
        else if (decoration.IsVisible())
        {
            logger.Verbose($"Decoration '{decorationId}' is already showing. No need to do anything.");
        }
        else
        {
            logger.Debug($"Show decoration '{decorationId}'.");
            decoration.ShowDecoration(interactive);
        }
    }

    public void WaitForEggContent()
    {
        // Set even when there is no decoration yet, because it is read later, when one is
        // established.
        shouldHighlightTarget = true;
        decoration?.WaitForEggContent();
    }

    public EggContentTargets GetEggContentTargets() => eggContentTargets;

    public void OnSeenByCamera()
    {
        // Recorded before the null check, so a place that came into view while empty can still
        // activate a later decoration from OnInteractive.
        seenByCamera = true;
        if (decoration is null)
        {
            return;
        }
        logger.Verbose($"Decoration '{decorationId}' is seen by camera.");
        if (interactive)
        {
            logger.Debug($"Decoration '{decorationId}' is seen by camera and interactive. Activate decoration.");
            decoration.ActivateDecoration();
        }
    }

    public void OnNotSeenByCamera()
    {
        seenByCamera = false;
        if (decoration is not null)
        {
            logger.Debug($"Decoration '{decorationId}' is not seen by camera. Deactivate decoration.");
            decoration.DeactivateDecoration();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        logger = LogManager.GetLogger(typeof(DecorationModule));
    }

    protected override void OnDisable()
    {
        decoration?.RemoveTapHandlers(HandleTap);
        decoration?.RemoveDecorationEstablishedHandler(DecorationEstablishedHandler);
    }

    protected override void OnInteractive()
    {
        if (decoration is null)
        {
            return;
        }
        logger.Verbose($"Decoration '{decorationId}' is interactive.");
        if (seenByCamera)
        {
            logger.Debug($"Decoration '{decorationId}' is interactive and seen by camera. Activate decoration.");
            decoration.ActivateDecoration();
        }
    }

    protected override void OnNonInteractive()
    {
        if (decoration is not null)
        {
            logger.Debug($"Decoration '{decorationId}' is not interactive. Deactivate decoration.");
            decoration.DeactivateDecoration();
        }
    }

    void DecorationEstablishedHandler()
    {
        logger.Debug($"Decoration '{decorationId} established. Is now tappable.");
        tappable = true;
        // The flag limits the light to a place that was prepared for an egg, and the unseen check
        // keeps it off once the manager holds no unseen decoration.
        if (shouldHighlightTarget && ApplicationManager.GetDynamicEggManager().HasUnseenEggContentOfType(EggContentTypeAsset.Decoration))
        {
            logger.Debug($"Show highlight effect for decoration '{decorationId}.");
            decoration?.EnableHighlight(true);
        }
    }

    void HandleTap(int tapVariant)
    {
        if (!tappable || !interactive)
        {
            logger.Verbose($"Decoration not tappable {decorationId}");
            return;
        }
        logger.Debug($"Decoration '{decorationId}' tapped. Variant {tapVariant}");
        // Seen is recorded for the decoration type, without this decoration's id, and before the
        // tap is passed on.
        ApplicationManager.GetDynamicEggManager().MarkEggContentAsSeen(EggContentTypeAsset.Decoration);
        decoration?.Tapped(tapVariant);
    }
}
