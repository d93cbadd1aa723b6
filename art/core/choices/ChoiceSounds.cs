/*
 * Layers pops, knocks and short runs of notes into the sounds of choosing a theme and opening the
 * door; just Appear is made an effect and turned down, while the others stay as they are mixed.
 */
using Kivolanda.Bake.Sounds;
using static Kivolanda.Bake.Sounds.Synth;

namespace Kivolanda.Bake.Art.Core.Choices;

/// <summary>Theme buttons and the greeting's door.</summary>
public static class ChoiceSounds
{
    public static Recipe Appear => (Pop() * 0.6f + Notes(Kalimba, "G5")).AsEffect().Quieter(8);
    public static Recipe Press => Notes(Marimba, "C5");
    public static Recipe Choose => Notes(Marimba, "E5 G5 C6") + Sparkle().At(0.2f) * 0.4f;
    public static Recipe NewTheme => Notes(MusicBox, "C6 E6 G6 C7") + Sparkle() * 0.5f;
    public static Recipe DoorOpens => Knock() + Whoosh().At(0.25f) * 0.6f + Notes(Kalimba, "C5 E5 G5 C6").At(0.1f) * 0.7f;
}
