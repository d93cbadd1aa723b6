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

    bool toyIsMovedByUser;
    bool toyHitWater;
    Routine? WaitForTimeBeforeStopLookingRoutine;
    readonly Logger logger = LogManager.GetLogger(typeof(BathDragon));

    public void UpdateTheme(BathThemeConfig theme)
    {
        bathDragonAnimation.SwitchAnimationController(theme.dragonController);
        dragonGarmentHandler.RemoveAllGarments(false);
        foreach (var garment in theme.garments)
        {
            dragonGarmentHandler.AddGarment(garment, false);
        }
    }

    public void Reset() => reactToClean.Reset();

    public void SetStandingState() => bathDragonAnimation.Stand(true);

    public void SetSittingState() => bathDragonAnimation.Stand(false);

    protected override void OnEnable()
    {
        BathSignals.SHOW_DRAGON.AddListener(bathDragonAnimation.Show);
        BathSignals.HIDE_DRAGON.AddListener(bathDragonAnimation.Hide);
        BathSignals.STAND_DRAGON.AddListener(SetStandingState);
        BathSignals.SIT_DRAGON.AddListener(SetSittingState);
        BathSignals.DRAGON_REACT_TO_SCENERY_APPEAR.AddListener(HandleSceneryAppear);
        BathSignals.DRAGON_REACT_TO_THEME_PRESENTED.AddListener(bathDragonAnimation.ReactToThemePresented);
        BathSignals.DRAGON_REACT_TO_THEME_PRESENTED_AGAIN.AddListener(bathDragonAnimation.ReactToThemePresentedAgain);
        BathSignals.DRAGON_STARTLED.AddListener(bathDragonAnimation.Startled);
        BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.AddListener(HandleItemTapped);
        BathSignals.CLEANING_DRAGON_SIGNAL.AddListener(HandleCleaning);
        BathSignals.WATER_TAPPED_SIGNAL.AddListener(HandleWaterTapped);
        BathSignals.DRAGON_FULLY_CLEANED.AddListener(HandleFullyCleaned);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_ACTIVE.AddListener(HandleToyGrabbed);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_DEACTIVATED.AddListener(HandleToyReleased);
        PhysicsObjectsSignals.OBJECT_REMOVED.AddListener(HandleToyRemoved);
        PhysicsObjectsSignals.OBJECT_REMOVED_BY_ANIMATION.AddListener(HandleToyRemoved);
        PhysicsObjectsSignals.OBJECT_APPEARED.AddListener(HandleToyAppeared);
        BathSignals.TOY_HIT_WATER.AddListener(HandleToyHitWater);
        BathSignals.TOY_HIT_AIR.AddListener(HandleToyHitAir);
    }

    protected override void OnDisable()
    {
        BathSignals.SHOW_DRAGON.RemoveListener(bathDragonAnimation.Show);
        BathSignals.HIDE_DRAGON.RemoveListener(bathDragonAnimation.Hide);
        BathSignals.STAND_DRAGON.RemoveListener(SetStandingState);
        BathSignals.SIT_DRAGON.RemoveListener(SetSittingState);
        BathSignals.DRAGON_REACT_TO_SCENERY_APPEAR.RemoveListener(HandleSceneryAppear);
        BathSignals.DRAGON_REACT_TO_THEME_PRESENTED.RemoveListener(bathDragonAnimation.ReactToThemePresented);
        BathSignals.DRAGON_REACT_TO_THEME_PRESENTED_AGAIN.RemoveListener(bathDragonAnimation.ReactToThemePresentedAgain);
        BathSignals.DRAGON_STARTLED.RemoveListener(bathDragonAnimation.Startled);
        BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.RemoveListener(HandleItemTapped);
        BathSignals.CLEANING_DRAGON_SIGNAL.RemoveListener(HandleCleaning);
        BathSignals.WATER_TAPPED_SIGNAL.RemoveListener(HandleWaterTapped);
        BathSignals.DRAGON_FULLY_CLEANED.RemoveListener(HandleFullyCleaned);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_ACTIVE.RemoveListener(HandleToyGrabbed);
        PhysicsObjectsSignals.OBJECT_USER_TOUCH_DEACTIVATED.RemoveListener(HandleToyReleased);
        PhysicsObjectsSignals.OBJECT_REMOVED.RemoveListener(HandleToyRemoved);
        PhysicsObjectsSignals.OBJECT_REMOVED_BY_ANIMATION.RemoveListener(HandleToyRemoved);
        PhysicsObjectsSignals.OBJECT_APPEARED.RemoveListener(HandleToyAppeared);
        BathSignals.TOY_HIT_WATER.RemoveListener(HandleToyHitWater);
        BathSignals.TOY_HIT_AIR.RemoveListener(HandleToyHitAir);
        StopRoutine(WaitForTimeBeforeStopLookingRoutine);
        WaitForTimeBeforeStopLookingRoutine = null;
    }

    void HandleSceneryAppear()
    {
        bathDragonAnimation.ReactToSceneryAppear();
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
        if (CurrentGameState.gamePhase != STAT_GAME_PHASE_FULLY_CLEANED)
        {
            CurrentGameState.gamePhase = STAT_GAME_PHASE_STARTED_CLEANING;
        }
    }

    void HandleWaterTapped(Vector3 point)
    {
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
            StopRoutine(WaitForTimeBeforeStopLookingRoutine);
            WaitForTimeBeforeStopLookingRoutine = null;
        }
    }

    void HandleToyReleased(PhysicsObject toy)
    {
        logger.Debug("Toy stoped moving by user.");
        toyIsMovedByUser = false;
        if (toyHitWater)
        {
            StartStopLooking();
        }
    }

    void HandleToyHitWater()
    {
        logger.Debug("Toy hit water.");
        toyHitWater = true;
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
        StopRoutine(WaitForTimeBeforeStopLookingRoutine);
        WaitForTimeBeforeStopLookingRoutine = StartRoutine(StopLookingAfterAWhile());
    }

    IEnumerator StopLookingAfterAWhile()
    {
        yield return Wait.Seconds(WAIT_TIME_BEFORE_STOP_LOOK_AT_IN_SEC);
        lookAtController.StopTracking();
        WaitForTimeBeforeStopLookingRoutine = null;
    }
}
