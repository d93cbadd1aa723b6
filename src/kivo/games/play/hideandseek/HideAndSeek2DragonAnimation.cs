using static Orvel.Kivo.Modules.HideAndSeek2.HideAndSeek2DragonAnimationProperties;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Gives the found reaction its clip and its look, and says whether the dragon wears a top.</summary>
public sealed class HideAndSeek2DragonAnimation : Component
{
    public const string DEFAULT_FOUND_ANIMATION_NAME = "DragonFoundDefault_STRING_REF";

    public required Animator dragonAnimator;

    bool clothed;

    public void HasClothesOnTorso(bool isClothed)
    {
        clothed = isClothed;
        dragonAnimator.SetFloat(HAS_CLOTHES, clothed ? 1 : 0);
    }

    /// <summary>Fills the reaction's slot at every find, so each hideout's own clip plays.</summary>
    public void Found(Clip clip, HideOutDragonLookOffsetConfig offset)
    {
        dragonAnimator.ReplaceClip(DEFAULT_FOUND_ANIMATION_NAME, clip);
        dragonAnimator.SetFloat(LOOK_VERTICAL_OFFSET, offset.verticalOffset);
        dragonAnimator.SetFloat(LOOK_HORIZONTAL_OFFSET, offset.horizontalOffset);
        dragonAnimator.SetTrigger(FOUND_TRIGGER);
    }

    // Hiding resets the animator, and a new graph starts from its defaults: the garments stay on.
    protected override void OnEnable() => dragonAnimator.SetFloat(HAS_CLOTHES, clothed ? 1 : 0);

    /// <summary>For editor bindings.</summary>
    public void SwitchAnimationController(AnimatorGraph graph)
    {
        dragonAnimator.Graph = graph;
        HasClothesOnTorso(clothed);
    }
}
