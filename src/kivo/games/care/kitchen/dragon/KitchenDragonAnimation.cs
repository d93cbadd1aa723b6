/*
 * Turns calls from the kitchen into animator parameters, and animation hooks into bites, sounds
 * and counters. FoodAvailable stores the item and sets FOOD_AVAILABLE; BiteAnimHook reads both at
 * the bite moment, chooses the reaction and consumes part of the item. OnCreate has to run before
 * food is offered or thrown away, since it builds the reaction helpers. Clothes and early news of
 * food wait in fields until OnStart hands them to the animator.
 */
using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// The kitchen dragon's animator: it opens its mouth for what is held close, takes a bite or a sip at the bite moment of its clip,
/// shows how the food tastes, refuses what is not food, and acts full at the end.
/// </summary>
public sealed class KitchenDragonAnimation : DragonBaseAnimation
{
    public const string IDLE_STATE = "Idle";
    public const string BITE_STATE = "Bite";
    public const int BASE_LAYER = 0;
    public const int MISSED_BITE_ANNOYED_INCREMENT = 2;
    public const float CHANCE_TO_TRIGGER_REACTION_TO_THROW = 0.3f;
    public const int MAX_THROWS_OF_FOOD_BEFORE_REACTING = 6;

    public required AudioSource dragonVoiceAudioSource;
    public required AudioSource dragonSoundEffectAudioSource;
    public required SceneObject bitOrigin;
    public AudioClip[] standardChewingSounds = [];
    public AudioClip? drumStomachSound;
    public AudioClip? clapHandSound;

    public ConsumableObjectAsset? consumableObject;
    public bool hasClothesOnTorso;
    public bool reactToNewFoodOnStart;

    BlinkLoop blinkLoop = null!;
    public EatFoodReaction eatFoodReaction = null!;
    public RefuseReaction refuseReaction = null!;
    public FoodThrownReaction foodThrownReaction = null!;

    /// <summary>
    /// The bite state counts as idle only while nothing has been bitten: BiteAnimHook sets
    /// GOT_FOOD, and this stays false until that flag is cleared.
    /// </summary>
    public static bool IsIdleStates(Animator animator)
    {
        var state = animator.CurrentState(BASE_LAYER).Name;
        return (state == IDLE_STATE || state == BITE_STATE) && !animator.GetBool(GOT_FOOD);
    }

    public void ReactToNewEggContent()
    {
        if (dragonAnimator.IsInitialized)
        {
            dragonAnimator.SetBool(NEW_FOOD_RECEIVED, true);
        }
        else
        {
            // The request waits here for an animator that is not initialized yet; OnStart passes
            // it on and clears it.
            reactToNewFoodOnStart = true;
        }
    }

    public void FoodAvailable(bool available, ConsumableObjectAsset item)
    {
        // The item is stored even when it leaves, so a non-null consumableObject does not mean
        // that food is at the mouth; FOOD_AVAILABLE tells that.
        consumableObject = item;
        refuseReaction.CheckRefuse(available, item.GetFoodType());
        dragonAnimator.SetInt(FOOD_TYPE, (int)item.GetFoodType());
        dragonAnimator.SetBool(FOOD_AVAILABLE, available);
    }

    public void RequestExternalHeadControl(bool on) => dragonAnimator.SetBool(EXTERNAL_HEAD_CONTROL, on);

    public void SetFull(bool full)
    {
        dragonAnimator.SetBool(REFUSE, false);
        if (full)
        {
            dragonAnimator.SetTrigger(RESET_TRIGGER);
            dragonAnimator.SetBool(REFUSE, false);
            dragonAnimator.SetBool(GOT_FOOD, false);
            // A bite hook that runs after this finds no food and counts as a miss, unless
            // FoodAvailable has been called again in between.
            dragonAnimator.SetBool(FOOD_AVAILABLE, false);
            dragonAnimator.SetBool(FOOD_CONSUMED, false);
        }
        dragonAnimator.SetBool(DRAGON_FULL, full);
    }

    public void ResetRefuse() => dragonAnimator.SetBool(REFUSE, false);

    /// <summary>
    /// Clears what a bite left set, without which IsIdleStates would stay false. FOOD_AVAILABLE is
    /// left alone, so food still held at the mouth stays on offer.
    /// </summary>
    public void ResetFoodBooleans()
    {
        dragonAnimator.SetBool(GOT_FOOD, false);
        dragonAnimator.SetBool(FOOD_CONSUMED, false);
    }

    public void FoodThrownAway(ConsumableObjectAsset item) => foodThrownReaction.React(item.GetTasteType());

    public void HasClothesOnTorso(bool worn) => hasClothesOnTorso = worn;

    public void PlaySoundEffect(AudioClip clip) => dragonSoundEffectAudioSource.PlayOneShot(clip);

    public void ResetAllTriggers() { }

    [Hook]
    public void BiteAnimHook()
    {
        // The food can be pulled away between FoodAvailable and the bite moment. Such a miss adds
        // 2 to the annoyed counter, so 3 becomes 5, while a bite that lands puts it back to 0.
        if (!dragonAnimator.GetBool(FOOD_AVAILABLE) || consumableObject is not { } item)
        {
            dragonAnimator.SetBool(GOT_FOOD, false);
            dragonAnimator.SetInt(ANNOYED_COUNTER, dragonAnimator.GetInt(ANNOYED_COUNTER) + MISSED_BITE_ANNOYED_INCREMENT);
            return;
        }
        dragonAnimator.SetInt(ANNOYED_COUNTER, 0);
        // An item with its own reaction has its clip put into the named slot before index 100 is
        // passed on; other items pass their taste value as the index. The secondary selection is
        // written only when the item asks for one, and otherwise keeps its value.
        if (item.HasCustomDragonReaction())
        {
            dragonAnimator.ReplaceClip(CUSTOM_DRAGON_REACTION_ANIMATION_NAME, item.GetCustomReaction());
            eatFoodReaction.UpdateReaction(CUSTOM_REACTION_INDEX);
            if (item.ShouldTriggerSecondaryReaction())
            {
                dragonAnimator.ReplaceClip(CUSTOM_DRAGON_SECONDARY_REACTION_ANIMATION_NAME, item.GetCustomSecondaryReaction());
                dragonAnimator.SetInt(SECONDARY_FOOD_REACTION_SELECTION, CUSTOM_SECONDARY_REACTION_INDEX);
            }
        }
        else
        {
            eatFoodReaction.UpdateReaction((int)item.GetTasteType());
        }
        dragonSoundEffectAudioSource.PlayOneShot(item.GetBiteSound());
        dragonAnimator.SetBool(GOT_FOOD, true);
        item.ConsumePart(bitOrigin.Position);
        // Asked after ConsumePart, so the bite that finishes the item already reports it as
        // consumed.
        dragonAnimator.SetBool(FOOD_CONSUMED, item.IsConsumed());
    }

    [Hook]
    public void ChewAnimHook()
    {
        if (standardChewingSounds.Length > 0)
        {
            dragonSoundEffectAudioSource.PlayOneShot(Rng.Pick(standardChewingSounds));
        }
    }

    [Hook]
    public void SayAnimHook(AudioClip clip)
    {
        // The voice source holds one clip at a time, so a new line cuts off the one before it,
        // unlike the one-shot sound effects.
        dragonVoiceAudioSource.Stop();
        dragonVoiceAudioSource.Clip = clip;
        dragonVoiceAudioSource.Play();
    }

    [Hook]
    public void PlayEffectAnimHook(AudioClip clip) => dragonSoundEffectAudioSource.PlayOneShot(clip);

    [Hook]
    public void PlayEffectWithRandomVolumeAndPitchAnimHook(AudioClip clip)
    {
        // Volume and pitch belong to the source and not to the clip, so both are drawn, within 5
        // percent of 1, before it plays.
        dragonSoundEffectAudioSource.Volume = Rng.Range(0.95f, 1.05f);
        dragonSoundEffectAudioSource.Pitch = Rng.Range(0.95f, 1.05f);
        dragonSoundEffectAudioSource.PlayOneShot(clip);
    }

    [Hook]
    public void StomachDrumSoundAnimHook() => dragonSoundEffectAudioSource.PlayOneShot(drumStomachSound);

    [Hook]
    public void HandleClapHands() => dragonSoundEffectAudioSource.PlayOneShot(clapHandSound);

    /// <summary>
    /// Counts up only while external head control is requested, as during KitchenDragon.LookAt; a
    /// call at another time sets the counter back to 0.
    /// </summary>
    [Hook]
    public void IncrementAnnoyedCounterAnimHook() =>
        dragonAnimator.SetInt(ANNOYED_COUNTER, dragonAnimator.GetBool(EXTERNAL_HEAD_CONTROL) ? dragonAnimator.GetInt(ANNOYED_COUNTER) + 1 : 0);

    [Hook]
    public void ResetAllTriggersAnimHook() { }

    protected override void OnCreate()
    {
        blinkLoop = new BlinkLoop(dragonAnimator, this, this, 4, 8);
        eatFoodReaction = new EatFoodReaction(dragonAnimator);
        refuseReaction = new RefuseReaction(dragonAnimator);
        foodThrownReaction = new FoodThrownReaction(dragonAnimator);
    }

    protected override void OnStart()
    {
        dragonAnimator.SetBool(CLOTHES_ON_TORSO, hasClothesOnTorso);
        if (reactToNewFoodOnStart)
        {
            dragonAnimator.SetBool(NEW_FOOD_RECEIVED, true);
            reactToNewFoodOnStart = false;
        }
    }

    /// <summary>
    /// Needs the blinkLoop made in OnCreate, so creation has to come before the first enable.
    /// </summary>
    protected override void OnEnable() => blinkLoop.StartBlink();

    protected override void OnDisable() => blinkLoop.StopBlink();
}
