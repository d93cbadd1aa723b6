namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>A sound of the day: what the machine's horns blow, its finales, its button's picture and how the speaker names it.</summary>
public sealed class WakeUpSound
{
    public required string name;
    public required WakeUpSoundClipSet basicClipSet;
    public required WakeUpSoundClipSet[] finaleClipSets;
    public WakeUpSoundCategory soundCategory;
    public required AudioClip descriptionClip;
    public required Sprite soundButtonTexture;

    public override string ToString() => name;
}
