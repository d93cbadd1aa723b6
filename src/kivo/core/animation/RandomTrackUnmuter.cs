namespace Orvel.Kivo.Common;

/// <summary>Lets one of several tracks of its object's sequence play, drawn anew each time it is enabled.</summary>
public sealed class RandomTrackUnmuter : Component
{
    public string[] trackNames = [];

    protected override void OnEnable()
    {
        var director = Owner.Require<SequencePlayer>();
        var chosen = Rng.Range(0, trackNames.Length);
        for (var i = 0; i < trackNames.Length; i++)
        {
            TimelineTrackMuter.Mute(director, trackNames[i], muted: i != chosen);
        }
    }
}
