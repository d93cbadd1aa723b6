/*
 * Decides what the child meets on entering the home scene. OnStart looks for a waiting egg; if
 * there is one, it locks the modules, shows the egg screen and leaves the dragon inactive until
 * the egg's content is delivered. Without an egg, the dragon is activated when the scene becomes
 * visible. The flag runningEggOpening separates the two paths, and ShowScene takes the egg path
 * only if OnStart has already set it.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Decorations;

namespace Orvel.Kivo.Characters;

/// <summary>The home scene's root: readies the scene, opens a waiting egg first, then hands the garden to the dragon and the child.</summary>
public sealed class PlaygroundModule : Module
{
    public required PlaygroundDragonController playgroundDragonController;
    public required PlaygroundNavigationController navigationController;
    public required DynamicEggOpeningScreen eggOpeningScreen;
    public required DecorationsManagerModule decorationsManager;

    CameraManager? cameraManager;
    bool runningEggOpening;

    public bool RunningEggOpening => runningEggOpening;

    public override void OnSceneVisible(bool visible)
    {
        if (visible)
        {
            ShowScene();
        }
        else
        {
            navigationController.Hide();
        }
    }

    public void ShowScene()
    {
        if (runningEggOpening)
        {
            // The dragon is not activated here: that waits for
            // HandleEggContentDeliveredFromScreen.
            eggOpeningScreen.EnableTap();
            navigationController.Show();
        }
        else
        {
            ShowPlaygroundWithoutIntro();
        }
    }

    public void ShowPlaygroundWithoutIntro()
    {
        // Passing false keeps the spoken intro for a dragon that is asleep. The next line lifts
        // the lock that OnStart puts on the modules for an egg.
        playgroundDragonController.ActivateDragon(false);
        ModuleManager.SetModulesInteractive(true);
        navigationController.Show();
    }

    public void FocusCameraOnEggTarget()
    {
        // The camera stays where it is if no egg is available, the egg has no target component, or
        // that component has no targets for the egg's sequence number.
        if (ApplicationManager.GetDynamicEggManager().latestAvailableEggItem is { } egg
            && EggContentPlaygroundTarget.FindEggContentPlaygroundTargetComponent(egg)?.GetEggContentTargets(egg.sequenceNumber) is { } targets)
        {
            cameraManager?.FocusOn(targets.GetCameraPosition());
        }
    }

    public void HandleEggOpenedFromScreen(DynamicEggAsset egg) =>
        EggContentPlaygroundTarget.FindEggContentPlaygroundTargetComponent(egg)?.PrepareForEggContent(egg.sequenceNumber);

    public void HandleEggContentDeliveredFromScreen(DynamicEggAsset egg)
    {
        EggContentPlaygroundTarget.FindEggContentPlaygroundTargetComponent(egg)?.EggContentDelivered(egg.sequenceNumber);
        // The opening is over: from here a dialog such as the menu is the garden's own, and must not hide the menu's button.
        runningEggOpening = false;
        // Cleared before the garden is opened to taps, so that a dragon woken from now on starts
        // with the default intro builder.
        playgroundDragonController.useEggIntro = false;
        eggOpeningScreen.Hide();
        ShowPlaygroundWithoutIntro();
    }

    /// <summary>Only the egg's dialog hides the menu: hiding it for every dialog would close the menu that the menu button opens.</summary>
    public void HandleEggModalVisible(bool visible)
    {
        if (!runningEggOpening)
        {
            return;
        }
        if (visible)
        {
            navigationController.Hide();
        }
        else
        {
            navigationController.Show();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // May find no camera. FocusCameraOnEggTarget then does nothing, while the rest of the
        // scene still works.
        cameraManager = Scenes.FindTagged(TagNames.MAIN_CAMERA)?.Get<CameraManager>();
        MarkSceneAsReady();
        decorationsManager.LoadDecorations();
    }

    /// <summary>
    /// One list serves for adding and removing. The signals are static, so a listener left behind
    /// would outlive this scene.
    /// </summary>
    protected override void Listen(bool on)
    {
        Modal.MODAL_OPEN_SIGNAL.Listen(HandleEggModalVisible, on);
        DynamicEggOpeningScreen.EGG_CONTENT_DELIVERED.Listen(HandleEggContentDeliveredFromScreen, on);
        DynamicEggOpeningScreen.EGG_OPENED.Listen(HandleEggOpenedFromScreen, on);
    }

    protected override void OnStart()
    {
        decorationsManager.Show();
        if (eggOpeningScreen.ShouldShowEgg())
        {
            // Set before ShowEgg, so that a dialog opened from there already counts as the egg's
            // in HandleEggModalVisible.
            runningEggOpening = true;
            CurrentGameState.gamePhase = "egg";
            ModuleManager.SetModulesInteractive(false);
            eggOpeningScreen.ShowEgg();
            FocusCameraOnEggTarget();
        }
    }
}
