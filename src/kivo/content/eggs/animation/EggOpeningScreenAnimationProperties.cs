/*
 * Pairs the names that EggStage's stage graph is built with and the ids that
 * EggOpeningScreenAnimation sets.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The parameters of the stage's animator.</summary>
public static class EggOpeningScreenAnimationProperties
{
    public const string EggOpened = "Egg Opened", Remove = "Remove Trigger";

    public static readonly int IS_EGG_OPENED = Animator.Id(EggOpened);
    public static readonly int REMOVE_BACKGROUND_TRIGGER = Animator.Id(Remove);
}
