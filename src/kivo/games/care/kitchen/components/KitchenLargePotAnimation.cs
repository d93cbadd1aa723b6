/*
 * Handles a tap in two steps. ToggleCooking, called by KitchenLargePotButton, flips boiling and
 * sets the animator; PlaySoundEffectAnimHook then makes the sounds, the environment event and the
 * mix change. The hook reads boiling as it stands, so the flip has to come first.
 */
namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>The big cooking pot: a tap puts it on to boil or takes it off, with a jump, a sound and a change in the room's mix.</summary>
public sealed class KitchenLargePotAnimation : Component
{
    public const float MIN_PITCH = 0.9f, MAX_PITCH = 1.1f;
    public const float SNAPSHOT_TRANSITION_TIME = 0.6f;

    public static readonly int COOKING = Animator.Id("Cooking");
    public static readonly int DEFORM_TRIGGER = Animator.Id("CookingPotDeform");

    public required Animator potAnimator;
    public required AudioSource tapAudioSource;
    public required AudioMixerSnapshot offSnapshot;
    public required AudioMixerSnapshot onSnapshot;
    public AudioClip? potJumpSound;
    public AudioClip? potOnSound;
    public AudioClip? potOffSound;
    public EnvironmentEventLocation environmentEventLocation = EnvironmentEventLocation.TableLeft;

    public bool boiling;

    public void ToggleCooking()
    {
        boiling = !boiling;
        potAnimator.SetBool(COOKING, boiling);
        potAnimator.SetTrigger(DEFORM_TRIGGER);
    }

    [Hook]
    public void PlaySoundEffectAnimHook()
    {
        // Drawn once, before both clips, so the jump and the on or off sound share a pitch.
        tapAudioSource.Pitch = Rng.Range(MIN_PITCH, MAX_PITCH);
        tapAudioSource.PlayOneShot(potJumpSound);
        // After a first tap boiling is true, giving TurnOn, potOnSound and onSnapshot; the next
        // tap gives the off set.
        KitchenSignals.ENVIRONMENT_EVENT.Dispatch(boiling ? EnvironmentEventTypes.TurnOn : EnvironmentEventTypes.TurnOff, environmentEventLocation);
        tapAudioSource.PlayOneShot(boiling ? potOnSound : potOffSound);
        (boiling ? onSnapshot : offSnapshot).TransitionTo(SNAPSHOT_TRANSITION_TIME);
    }

    protected override void OnCreate() => offSnapshot.TransitionTo(0);
}
