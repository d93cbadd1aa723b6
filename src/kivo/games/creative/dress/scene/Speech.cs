/*
 * Holds two recipes, for the narrator and for the sound player, which the scene and the closet
 * pass to their views.
 */
using Own = Orvel.Kivo.Art.Games.Creative.Dress;

namespace Orvel.Kivo.DressDragon;

/// <summary>The narrator's lines and the room's sound effects, each made where a view needs them.</summary>
static class Speech
{
    public static readonly Template Speaker = new(() => Group("DressDragonSpeaker").With(new DressDragonSpeaker
    {
        whichClothes = Own.Lines.WhichClothes,
        newClothes = Own.Lines.NewClothes,
        defaultSpeakerRecognitionClips = [Own.Lines.LooksGreat, Own.Lines.SoStylish, Own.Lines.WellDressed],
    }));

    /// <summary>
    /// The audio source is added before the sounds component, whose OnCreate requires one on the
    /// same owner.
    /// </summary>
    public static readonly Template Sounds = new(() => Group("DressDragonSounds").With(new AudioSource()).With(new DressDragonSounds
    {
        AttachGarment = Own.Attach,
        LiftGarment = Own.Lift,
        ReturnGarment = Own.Return,
        Cheers = Own.Cheers,
        AddGarmentToView = Own.Appear,
    }));
}
