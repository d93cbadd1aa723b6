/*
 * Directs the scene by passing signals on to its controllers. OnCreate decides whether an egg
 * waits; if so, the closet starts when EGG_CONTENT_DELIVERED arrives, otherwise when the scene
 * becomes visible. Garment changes then switch the forward button, and pressing it closes the
 * closet and starts the celebration. RestartGame leads back from there to the closet. The flag
 * runningEggOpening tells the two openings apart.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.DressDragon;

/// <summary>The dressing room from start to end: an egg first when one waits, then the closet, then the celebration.</summary>
public sealed class DressDragonModule : Module
{
    public required DressDragonNavigationController navigationController;
    public required DressDragonGameController gameController;
    public required EndSceneController endSceneController;
    public required DynamicEggOpeningScreen eggOpeningScreen;

    bool runningEggOpening;

    public bool RunningEggOpening => runningEggOpening;

    public override void OnSceneVisible(bool visible)
    {
        if (!visible)
        {
            HideForSplash();
            return;
        }
        navigationController.ToggleGameNavigation(false);
        if (runningEggOpening)
        {
            eggOpeningScreen.EnableTap();
        }
        else
        {
            gameController.StartGame();
        }
    }

    public override void OnRestartScene() => RestartGame();

    public void StartGame() => gameController.StartGame();

    public void RestartGame()
    {
        // Resets the navigation's remembered state as well as the button, so that the next report
        // of a worn garment is acted on.
        navigationController.ToggleGameNavigation(false);
        endSceneController.Hide();
        gameController.RestartGame();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        runningEggOpening = eggOpeningScreen.ShouldShowEgg();
        if (runningEggOpening)
        {
            eggOpeningScreen.ShowEgg();
        }
    }

    protected override void OnStart()
    {
        MarkSceneAsReady();
        gameController.dragonController.Show();
    }

    protected override void Listen(bool on)
    {
        DragonGarmentHandler.DRAGON_GARMENTS_CHANGED_SIGNAL.Listen(HandleDragonGarmentsChanged, on);
        DressDragonNavigationController.NAVIGATION_CHECK_SIGNAL.Listen(HandleNavigateForward, on);
        DynamicEggOpeningScreen.EGG_CONTENT_DELIVERED.Listen(HandleEggContentDelivered, on);
    }

    void HideForSplash()
    {
        navigationController.HideImmediately();
        // The backdrop stays, unlike in HandleNavigateForward, where the end scene brings its own.
        gameController.HideCloset(keepBackground: true);
    }

    void HandleEggContentDelivered(DynamicEggAsset egg)
    {
        eggOpeningScreen.Hide();
        // Cleared before the game starts, so that garment changes reported from then on reach the
        // navigation.
        runningEggOpening = false;
        gameController.StartGame();
    }

    void HandleDragonGarmentsChanged(bool hasGarments)
    {
        // While the egg is up, a garment change must not bring out the forward button.
        if (!runningEggOpening)
        {
            navigationController.ToggleGameNavigation(hasGarments);
        }
    }

    void HandleNavigateForward()
    {
        gameController.HideCloset(keepBackground: false);
        endSceneController.StartCelebration();
        navigationController.ShowEndSceneNavigation();
    }
}
