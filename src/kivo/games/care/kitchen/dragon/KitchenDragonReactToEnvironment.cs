/*
 * Turns kitchen events into a glance by writing a reaction type and a direction to the animator,
 * then raising REACTING_TO_ENVIRONMENT. While that flag is up, further events are dropped, so one
 * glance is not overwritten by the next. While new food is awaited, events serve only the
 * greeting, which food appearing sets off.
 */
using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Makes the idle dragon glance at what happens in the kitchen, and scratch its head after many such distractions.</summary>
public sealed class KitchenDragonReactToEnvironment : Component
{
    public const int MAX_EVENTS_BEFORE_REACT = 5;
    public const int SCRATCH_HEAD_ANIMATION_INDEX = 99;
    public const int NUM_NEW_FOOD_REACTION_TYPES = 2;

    /// <summary>
    /// Places on the right have a negative x and places on the left a positive one, with y going
    /// from 1 at the top to -1 at the bottom. A location without an entry would make the lookup in
    /// HandleEnvironmentEvent throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<EnvironmentEventLocation, Vector2> eventLocationBlendTreePosition = new Dictionary<EnvironmentEventLocation, Vector2>
    {
        [EnvironmentEventLocation.TopRight] = new(-1, 1),
        [EnvironmentEventLocation.TopLeft] = new(1, 1),
        [EnvironmentEventLocation.MiddleRight] = new(-1, 0),
        [EnvironmentEventLocation.TableRight] = new(-1, -0.5f),
        [EnvironmentEventLocation.TableMiddle1] = new(-0.5f, -0.5f),
        [EnvironmentEventLocation.TableMiddle2] = new(0, -0.5f),
        [EnvironmentEventLocation.TableLeft] = new(1, -0.5f),
        [EnvironmentEventLocation.BottomRight] = new(-0.5f, -1),
        [EnvironmentEventLocation.BottomLeft] = new(0.5f, -1),
    };

    public required Animator dragonAnimator;

    public EnvironmentEventLocation lastLocation;
    public EnvironmentEventTypes lastType;
    public int numNonFoodEnvironmentEvents;

    protected override void OnEnable() => KitchenSignals.ENVIRONMENT_EVENT.AddListener(HandleEnvironmentEvent);

    protected override void OnDisable() => KitchenSignals.ENVIRONMENT_EVENT.RemoveListener(HandleEnvironmentEvent);

    void HandleEnvironmentEvent(EnvironmentEventTypes type, EnvironmentEventLocation location)
    {
        if (!dragonAnimator.IsInitialized)
        {
            return;
        }
        if (dragonAnimator.GetBool(NEW_FOOD_RECEIVED))
        {
            if (type == EnvironmentEventTypes.Appear)
            {
                dragonAnimator.SetInt(NEW_FOOD_REACTION_TYPE, Rng.Range(0, NUM_NEW_FOOD_REACTION_TYPES));
                dragonAnimator.SetTrigger(NEW_FOOD_APPEAR_TRIGGER);
            }
            return;
        }
        // The same type of event at the same place as the last accepted one is ignored, but food
        // appearing is let through even when it repeats.
        if (!KitchenDragonAnimation.IsIdleStates(dragonAnimator) || dragonAnimator.GetBool(REACTING_TO_ENVIRONMENT)
            || (type != EnvironmentEventTypes.Appear && location == lastLocation && type == lastType))
        {
            return;
        }
        lastLocation = location;
        lastType = type;
        var point = eventLocationBlendTreePosition[location];
        int reaction;
        if (type == EnvironmentEventTypes.Appear)
        {
            reaction = -1;
        }
        else
        {
            numNonFoodEnvironmentEvents++;
            // Clears a trigger still pending from an earlier reaction, so that it cannot set off
            // this one early.
            dragonAnimator.ResetTrigger(ENVIRONMENT_REACTION_TRIGGER);
            // The count is raised before this test, so events one to five show their own type, and
            // the sixth gives the head scratch and starts the count again. Food appearing is not
            // counted.
            if (numNonFoodEnvironmentEvents > MAX_EVENTS_BEFORE_REACT)
            {
                numNonFoodEnvironmentEvents = 0;
                reaction = SCRATCH_HEAD_ANIMATION_INDEX;
            }
            else
            {
                reaction = (int)type;
            }
        }
        dragonAnimator.SetInt(ENVIRONMENT_REACTION_TYPE, reaction);
        // A slight spread keeps glances at one place from being identical: an x of -1 lands
        // between about -1.02 and -0.98.
        dragonAnimator.SetFloat(ENV_POS_X, point.X + Rng.Range(-0.02f, 0.02f));
        dragonAnimator.SetFloat(ENV_POS_Y, point.Y + Rng.Range(-0.02f, 0.02f));
        dragonAnimator.SetBool(REACTING_TO_ENVIRONMENT, true);
    }
}
