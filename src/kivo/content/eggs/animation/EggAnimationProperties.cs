/*
 * Names the egg animator's parameters and turns the names into the ids that EggAnimation and
 * EggAnimationInternal use.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The parameters of the egg's animator.</summary>
public static class EggAnimationProperties
{
    /// <summary>
    /// These strings must match the parameters defined on the animator, or the ids below will refer
    /// to nothing there.
    /// </summary>
    public const string EggEstablished = "Egg Established", HasBeenTapped = "Has Been Tapped", Tap = "Tap Trigger", Jump = "Jump Trigger",
        Shake = "Shake Trigger";

    public static readonly int EGG_ESTABLISHED = Animator.Id(EggEstablished);
    public static readonly int HAS_BEEN_TAPPED_HASH = Animator.Id(HasBeenTapped);
    public static readonly int TAP_TRIGGER = Animator.Id(Tap);
    public static readonly int JUMP_TRIGGER_HASH = Animator.Id(Jump);
    public static readonly int SHAKE_TRIGGER_HASH = Animator.Id(Shake);
}
