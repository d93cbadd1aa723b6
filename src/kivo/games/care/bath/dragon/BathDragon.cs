/*
 * Turns the bath's signals into calls on the dragon's animation, its washing reaction and its
 * gaze, and records the game phase on the way. Listen ties each signal to a handler. The toy
 * handlers share two flags and one delayed routine: the gaze starts when a marked toy appears or
 * is grabbed, and ends a short wait after a toy is in the water and out of the user's hand.
 * Removing a toy ends the gaze without that wait.
 */
using Orvel.Kivo.Common.PhysicsObjects;
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>The dragon in the tub: it shows, stands and sits, wears the theme, reacts to what the child does, and watches the toys.</summary>
public sealed class BathDragon : Component
{
    [Tweakable(Min = 0, Max = 2, Scope = TweakableScope.Bath)]
    public float WAIT_TIME_BEFORE_STOP_LOOK_AT_IN_SEC = 0.8f;
    public const string STAT_GAME_PHASE_THEME_SELECTED = "selected theme";
    public const string STAT_GAME_PHASE_STARTED_CLEANING = "started_cleaning";
    public const string STAT_GAME_PHASE_FULLY_CLEANED = "fully_cleaned";

    public required BathDragonAnimation bathDragonAnimation;
    public required DragonGarmentHandler dragonGarmentHandler;
    public required BathDragonReactToClean reactToClean;
    public required BathLookAtController lookAtController;

    /// <summary>Half the width of the water in front of the dragon that counts as the middle.</summary>
    public float dragonRadius = 0.3f;

    /// <summary>
    /// Set only when a toy with a BathLookAtTarget is grabbed, and cleared when any toy is
    /// released. While it is set, a splash does not start the wait that ends the gaze.
    /// </summary>
    bool toyIsMovedByUser;
    /// <summary>
    /// Remembers the last water or air signal, so that a release can tell whether the toy is
    /// already in the water.
    /// </summary>
    bool toyHitWater;
    /// <summary>
    /// The pending wait before the gaze ends, or null when none is running. It is kept so that a
    /// new grab, a new splash or disabling can cancel it.
    /// </summary>
    Routine? WaitForTimeBeforeStopLookingRoutine;
    readonly Logger logger = LogManager.GetLogger(typeof(BathDragon));

    public void UpdateTheme(BathThemeConfig theme)
    {
        bathDragonAnimation.SwitchAnimationController(theme.dragonController);
        // The last theme's garments come off before the new ones go on, or the two outfits would
        // be worn together.
        dragonGarmentHandler.RemoveAllGarments(false);
        foreach (var garment in theme.garments)
        {
            dragonGarmentHandler.AddGarment(garment, false);
        }
    }

    public void Reset() => reactToClean.Reset();

    public void SetStandingState() => bathDragonAnimation.Stand(true);

    public void SetSittingState() => bathDragonAnimation.Stand(false);

    protected override void OnDisable()
    {
        // A wait that outlived the disabling could end the gaze later, so it is cancelled and its
        // handle cleared.
        StopRoutine(WaitForTimeBeforeStopLookingRoutine);
        WaitForTimeBeforeStopLookingRoutine = null;
    }

    protected override void Listen(bool on)
    {
        // The same list serves for attaching and detaching, with the flag choosing which, so a
        // handler added here is also removed again.
        BathSignals.SHOW_DRAGON.Listen(bathDragonAnimation.Show, on);
        BathSignals.HIDE_DRAGON.Listen(bathDragonAnimation.Hide, on);
        BathSignals.STAND_DRAGON.Listen(SetStandingState, on);
        BathSignals.SIT_DRAGON.Listen(SetSittingState, on);
        BathSignals.DRAGON_REACT_TO_SCENERY_APPEAR.Listen(HandleSceneryAppear, on);
        BathSignals.DRAGON_REACT_TO_THEME_PRESENTED.Listen(bathDragonAnimation.ReactToThemePresented, on);
        BathSignals.DRAGON_REACT_TO_THEME_PRESENTED_AGAIN.Listen(bathDragonAnimation.ReactToThemePresentedAgain, on);
        BathSignals.DRAGON_STARTLED.Listen(bathDragonAnimation.Startled, on);
        BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.Listen(HandleItemTapped, on);
        BathSignals.CLEANING_DRAGON_SIGNAL.Listen(HandleCleaning, on);
        BathSignals.WATER_TAPPED_SIGNAL.Listen(HandleWaterTapped, on);
        BathSignals.DRAGON_FULLY_CLEANED.Listen(HandleFullyCleaned, on);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_ACTIVE.Listen(HandleToyGrabbed, on);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_DEACTIVATED.Listen(HandleToyReleased, on);
        PhysicsObjectsSignals.OBJECT_REMOVED.Listen(HandleToyRemoved, on);
        PhysicsObjectsSignals.OBJECT_REMOVED_BY_ANIMATION.Listen(HandleToyRemoved, on);
        PhysicsObjectsSignals.OBJECT_APPEARED.Listen(HandleToyAppeared, on);
        BathSignals.TOY_HIT_WATER.Listen(HandleToyHitWater, on);
        BathSignals.TOY_HIT_AIR.Listen(HandleToyHitAir, on);
    }

    void HandleSceneryAppear()
    {
        bathDragonAnimation.ReactToSceneryAppear();
        // Set whatever the phase was before, even fully cleaned. That lets the next wash move the
        // phase to started cleaning again.
        CurrentGameState.gamePhase = STAT_GAME_PHASE_THEME_SELECTED;
    }

    void HandleItemTapped(ReactionEventType eventType, ReactionSourceLocation location, string name)
    {
        logger.Debug("React to item tap. Location: " + location + ", Event: " + eventType + ", Stat name: " + name);
        bathDragonAnimation.ReactTo(eventType, location);
    }

    void HandleCleaning(DirtAreaType part)
    {
        reactToClean.Clean(part);
        // Washing signals that come after the dragon is fully cleaned must not move the phase back
        // to started.
        if (CurrentGameState.gamePhase != STAT_GAME_PHASE_FULLY_CLEANED)
        {
            CurrentGameState.gamePhase = STAT_GAME_PHASE_STARTED_CLEANING;
        }
    }

    void HandleWaterTapped(Vector3 point)
    {
        // Compares the tap with the dragon's own position along X. With the dragon at 1 and a
        // radius of 0.3, a tap at 0.6 is left, 1.2 is centre and 1.4 is right.
        var x = Owner.Position.X;
        var location = point.X < x - dragonRadius ? ReactionSourceLocation.BathtubLeft
            : point.X > x + dragonRadius ? ReactionSourceLocation.BathtubRight
            : ReactionSourceLocation.BathtubCenter;
        logger.Debug("React to water tap. Location: " + location);
        bathDragonAnimation.ReactTo(ReactionEventType.Normal, location);
    }

    void HandleFullyCleaned()
    {
        reactToClean.FullyCleaned();
        CurrentGameState.gamePhase = STAT_GAME_PHASE_FULLY_CLEANED;
    }

    void HandleToyAppeared(PhysicsObject toy)
    {
        // Toys without a BathLookAtTarget somewhere below them leave the gaze as it is.
        if (toy.Owner.GetInChildren<BathLookAtTarget>() is not null)
        {
            lookAtController.StartTrackingTarget(toy.Owner);
        }
    }

    void HandleToyGrabbed(PhysicsObject toy)
    {
        if (toy.Owner.GetInChildren<BathLookAtTarget>() is { } target)
        {
            lookAtController.StartTrackingTarget(target.GetObjectToTrack());
            toyIsMovedByUser = true;
            // An earlier splash may have left a wait running. Without this it would run out and
            // end the gaze while the toy is in the user's hand.
            StopRoutine(WaitForTimeBeforeStopLookingRoutine);
            WaitForTimeBeforeStopLookingRoutine = null;
        }
    }

    void HandleToyReleased(PhysicsObject toy)
    {
        logger.Debug("Toy stoped moving by user.");
        toyIsMovedByUser = false;
        // A toy let go in the air has not landed yet, so the wait is left for HandleToyHitWater to
        // start.
        if (toyHitWater)
        {
            StartStopLooking();
        }
    }

    void HandleToyHitWater()
    {
        logger.Debug("Toy hit water.");
        toyHitWater = true;
        // While the user holds a toy under water the splash is only noted, and HandleToyReleased
        // starts the wait.
        if (!toyIsMovedByUser)
        {
            StartStopLooking();
        }
    }

    void HandleToyHitAir()
    {
        logger.Debug("Toy hit air.");
        toyHitWater = false;
    }

    void HandleToyRemoved(PhysicsObject toy)
    {
        logger.Debug("Toy was removed. Stop tracking.");
        lookAtController.StopTracking();
    }

    void StartStopLooking()
    {
        // The old wait is replaced, so at most one runs and the time counts from the latest splash
        // or release.
        StopRoutine(WaitForTimeBeforeStopLookingRoutine);
        WaitForTimeBeforeStopLookingRoutine = StartRoutine(StopLookingAfterAWhile());
    }

    IEnumerator StopLookingAfterAWhile()
    {
        yield return Wait.Seconds(WAIT_TIME_BEFORE_STOP_LOOK_AT_IN_SEC);
        lookAtController.StopTracking();
        // The routine has done its work, so the handle goes back to meaning that nothing is
        // pending.
        WaitForTimeBeforeStopLookingRoutine = null;
    }
}
