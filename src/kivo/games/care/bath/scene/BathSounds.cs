using Own = Orvel.Kivo.Art.Games.Care.Bath;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bath's mixer: three scrubbing loops that the foam chooses between, and the music of the room and of each theme.</summary>
sealed class BathSounds
{
    public readonly AudioMixer mixer = new("Bath");
    public readonly AudioMixerGroup dirty, clean, air, room;
    public readonly AudioMixerSnapshot Dirty, Clean, Air, None;

    public BathSounds()
    {
        (dirty, clean, air, room) = (mixer.Group("ScrubDirty"), mixer.Group("ScrubClean"), mixer.Group("ScrubAir"), mixer.Group("Room"));
        Dirty = mixer.Snapshot("Dirty", (dirty, 1), (clean, 0), (air, 0));
        Clean = mixer.Snapshot("Clean", (dirty, 0), (clean, 1), (air, 0));
        Air = mixer.Snapshot("Air", (dirty, 0), (clean, 0), (air, 0.7f));
        None = mixer.Snapshot("None", (dirty, 0), (clean, 0), (air, 0));
        None.TransitionTo(0);
    }

    public SceneObject Loops() => Group("Scrubbing",
        Looping("ScrubDirty", Own.ScrubDirty, output: dirty),
        Looping("ScrubClean", Own.ScrubClean, output: clean),
        Looping("ScrubAir", Own.ScrubAir, output: air));
}
