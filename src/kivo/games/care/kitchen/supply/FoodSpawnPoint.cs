/*
 * Brings a consumable onto the bench and puts one shared sparkle on it if the child has not seen
 * that food before. ShowNewConsumable ends the previous sparkle, decides whether the new item
 * deserves one, and starts a routine that keeps the effect on the item's position. The sparkle
 * ends when a listed item is removed or touched, or when the game is over. OnCreate has to run
 * before the first item is shown, because it fetches the audio source.
 */
using Orvel.Kivo.Modules.Kitchen.Components;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Pops an item onto the bench with a little bounce, and lets food that is new to the child sparkle until it is taken.</summary>
public sealed class FoodSpawnPoint : Component
{
    public const float SCALE_IN_DURATION = 0.2f;

    public EnvironmentEventLocation eventLocation;
    public SceneObject? newEggContentEffect;

    public readonly List<SceneObject> effectForContentIdList = [];

    AudioSource audioSource = null!;
    Routine? follow;

    public void ShowNewConsumable(ConsumableObjectAsset? item)
    {
        if (item is null)
        {
            return;
        }
        StopAllRoutines();
        follow = null;
        var body = item.Owner;
        // Inactive while it is reparented, shrunk and moved, so the item does not show at its old
        // place or size.
        body.SetActive(false);
        body.SetParent(Owner, keepWorldPose: false);
        body.LocalScale = new Vector3(0.5f);
        body.Position = Owner.Position;
        body.SetActive(true);
        audioSource.Play();
        item.PlaySpawnEffects();
        body.ScaleTo(Vector3.One, SCALE_IN_DURATION).Eased(Ease.OutBack);
        KitchenSignals.ENVIRONMENT_EVENT.Dispatch(EnvironmentEventTypes.Appear, eventLocation);

        HideEffect();
        var eggs = ApplicationManager.GetDynamicEggManager();
        var show = false;
        // Food from the latest opened egg goes by the egg manager's unseen flag, which is used up
        // here; other food goes by its object name.
        if (eggs.HasUnseenEggContentOfType(DynamicContent.EggContentTypeAsset.Food) && eggs.IsLatestOpenedEgg(item.Egg))
        {
            eggs.MarkEggContentAsSeen(DynamicContent.EggContentTypeAsset.Food);
            show = true;
        }
        else
        {
            show = ConsumablesNotSeenDataHandler.Instance.HasNotBeenSeen(body.Name);
        }
        if (show)
        {
            // Recorded on the egg path too, so the same name does not sparkle again through the
            // name check.
            ConsumablesNotSeenDataHandler.Instance.MarkHasBeenSeen(body.Name);
            effectForContentIdList.Add(body);
            newEggContentEffect?.SetActive(true);
            follow ??= StartRoutine(Follow(body));
        }
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Require<AudioSource>();
        newEggContentEffect?.SetActive(false);
    }

    protected override void Listen(bool on)
    {
        KitchenSignals.OBJECT_REMOVED.Listen(HandleItemGone, on);
        KitchenSignals.OBJECT_USER_TOUCH_ACTIVE.Listen(HandleItemGone, on);
        KitchenSignals.GAME_OVER.Listen(HideEffect, on);
    }

    void HandleItemGone(ConsumableObjectAsset item)
    {
        // Remove returns false for an item that never sparkled, so touching such an item leaves
        // the effect alone.
        if (effectForContentIdList.Remove(item.Owner))
        {
            HideEffect();
        }
    }

    void HideEffect()
    {
        newEggContentEffect?.SetActive(false);
        StopRoutine(follow);
        follow = null;
    }

    IEnumerator Follow(SceneObject item)
    {
        while (true)
        {
            if (newEggContentEffect is not null && item.Exists())
            {
                newEggContentEffect.Position = item.Position;
            }
            yield return null;
        }
    }
}
