namespace Orvel.Kivo.Characters;

/// <summary>The dragon and the narrator that live for the whole run.</summary>
public static class DragonTemplates
{
    public static Template Dragon { get; } = new(() =>
    {
        var parts = new SceneDragon(AnimatorGraph.Named("Dragon").State(DragonClips.Idle).WithDragonLayers(), lipSync: false);
        return parts.Root.With(new Dragon { voice = parts.Voice, dragonGarmentMeshHandler = parts.Garments });
    });

    public static Template Speaker { get; } = new(() => Group("Speaker").With(new AudioSource(), new SpeakerVoice(), new Speaker()));
}
