namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>A kind of hideout: its sounds, and how the dragon pops out of it.</summary>
public sealed class HideAndSeek2AnimationHideoutConfig
{
    public required AudioClip holdSound;
    public required AudioClip pressSound;
    public required AudioClip landSound;
    public required Clip dragonFoundAnimationClip;
    public float verticalLookOffset;
    public float horizontalLookOffset;
}
