/*
 * Shows, hides and places the dragon by moving a container object between its own owner and the
 * hideout where it is found. OnStart records the home pose and dresses the dragon, and
 * ResetPosition relies on that record. Found borrows the container for a hideout and starts the
 * reaction clip, and ResetPosition brings it home for the next round. A selected theme may also
 * swap the animator graph.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The dragon of the hide-and-seek, in the child's garments: gone while it hides, popping out of the hideout where it is found.</summary>
public sealed class HideAndSeek2Dragon : Component
{
    static readonly Logger logger = LogManager.GetLogger(typeof(HideAndSeek2Dragon));

    public required HideAndSeek2DragonAnimation hideAndSeek2DragonAnimation;
    public required DragonGarmentHandler dragonGarmentHandler;
    public required SceneObject dragonContainerTransform;
    public required SceneObject confettiEffect;

    Vector3 startPosition;
    Quaternion startLocalRotation;
    SceneObject startParentTransform = null!;

    /// <summary>Also after a find, when the dragon stands in a hideout outside this object.</summary>
    public void Hide()
    {
        // Found moves the container out from under the owner, so switching off the owner alone
        // would leave a found dragon in sight.
        dragonContainerTransform.SetActive(false);
        Owner.SetActive(false);
    }

    public void Show()
    {
        confettiEffect.SetActive(false);
        Owner.SetActive(true);
        dragonContainerTransform.SetActive(true);
    }

    public void ResetPosition()
    {
        dragonContainerTransform.Position = startPosition;
        dragonContainerTransform.Rotation = startLocalRotation;
        dragonContainerTransform.SetParent(startParentTransform, keepWorldPose: true);
    }

    public void Found(Hideout2 hideout)
    {
        // The world pose is dropped and the local one zeroed, so the dragon takes exactly the
        // position and rotation of the hideout's dragonPosition.
        dragonContainerTransform.SetParent(hideout.dragonPosition, keepWorldPose: false);
        dragonContainerTransform.LocalPosition = Vector3.Zero;
        dragonContainerTransform.LocalRotation = Quaternion.Identity;
        // Shown before the reaction is set up, because hiding resets the animator and the clip's
        // look offsets and trigger must reach an active one.
        Show();
        hideAndSeek2DragonAnimation.Found(hideout.animConfig.dragonFoundAnimationClip, hideout.lookOffset);
    }

    protected override void OnStart()
    {
        startPosition = dragonContainerTransform.Position;
        startLocalRotation = dragonContainerTransform.LocalRotation;
        startParentTransform = Owner;
        dragonGarmentHandler.ApplyActiveGarments();
        hideAndSeek2DragonAnimation.HasClothesOnTorso(dragonGarmentHandler.GetGarment(GarmentBodyLocationAsset.Torso) is not null);
    }

    protected override void Listen(bool on)
    {
        HideAndSeek2Signals.THEME_SELECTED.Listen(HandleThemeSelected, on);
        HideAndSeek2Signals.DRAGON_RESET_POSITION.Listen(HandleResetPosition, on);
    }

    void HandleThemeSelected(HideAndSeek2ThemeConfig config)
    {
        if (logger.IsEnabled(Level.Verbose))
        {
            logger.Verbose("Handle theme selected in the HideAndSeek2 dragon, them name: " + config.name);
        }
        // A theme without a graph of its own leaves the current one in place.
        if (config.dragonController is { } graph)
        {
            hideAndSeek2DragonAnimation.SwitchAnimationController(graph);
        }
    }

    void HandleResetPosition() => hideAndSeek2DragonAnimation.Owner.LocalPosition = Vector3.Zero;
}
