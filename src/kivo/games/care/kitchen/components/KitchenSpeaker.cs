/*
 * Sends each line through one SingleRunningActionManager, where interrupt decides whether a new
 * line stops the running one or gives way to it. Picking up a food speaks its description as an
 * interrupting line, and mentionedConsumables holds back repeats until Reset.
 */
namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>The kitchen's narrator: one line at a time, and the name of each food the first time the child picks it up.</summary>
public sealed class KitchenSpeaker : Component
{
    public readonly List<ConsumableObjectAsset> mentionedConsumables = [];

    SingleRunningActionManager actionManager = null!;
    AudioSource audioSource = null!;

    public SoundAction PlayAudio(AudioClip? clip, bool interrupt, float volume, float pitch, float delay)
    {
        var action = new SoundAction(clip, audioSource) { volume = volume, pitch = pitch, delay = delay };
        actionManager.ExecuteAction(action, interrupt ? ActionConflictResolution.StopRunning : ActionConflictResolution.Abort);
        // Returned even when the manager has turned it down, so having an action does not prove
        // that it plays.
        return action;
    }

    public void Reset() => mentionedConsumables.Clear();

    protected override void OnCreate()
    {
        audioSource = Owner.Require<AudioSource>();
        actionManager = Owner.Add(new SingleRunningActionManager());
    }

    protected override void OnEnable() => KitchenSignals.OBJECT_USER_TOUCH_ACTIVE.AddListener(HandleItemTaken);

    protected override void OnDisable() => KitchenSignals.OBJECT_USER_TOUCH_ACTIVE.RemoveListener(HandleItemTaken);

    void HandleItemTaken(ConsumableObjectAsset item)
    {
        if (mentionedConsumables.Contains(item))
        {
            return;
        }
        if (item.GetSpeakerDescription() is { } description)
        {
            PlayAudio(description, true, 1, 1, 0);
        }
        // Items without a description are listed too, and are skipped next time.
        mentionedConsumables.Add(item);
    }
}
