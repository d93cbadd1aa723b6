namespace Orvel.Kivo.Modules.Dance;

/// <summary>A move that the child can pick: its pictures, what the narrator says of it, and the dragon's clips for the studio and the stage.</summary>
public sealed class DanceMove
{
    public required string name;
    public required string danceMoveName;
    public Sprite? buttonTexture;
    public Sprite? iconTexture;
    public AudioClip[]? firstTimeSpeaker;
    public AudioClip[]? standardSpeaker;
    public Clip? transitionInStudioClip;
    public Clip? loopingStudioClip;
    public Clip? transitionOutStudioClip;
    public Clip? performanceClip;
    public int loopCount = 4;

    /// <summary>Seconds at speed 1 from the clip's start to the move's first beat.</summary>
    public float firstBeatOffset = 0.25f;

    public bool reactToEnvironmentAllowed = true;

    public AudioClip? GetFirstTimeSpeaker() => RandomClip.From(firstTimeSpeaker);

    public AudioClip? GetStandardSpeaker() => RandomClip.From(standardSpeaker);

    public override string ToString() => name;
}
