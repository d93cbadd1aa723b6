namespace Orvel.Engine;

/// <summary>Tracks that play side by side. It belongs to one <see cref="SequencePlayer"/>, and may be changed at run time.</summary>
public sealed class Sequence(string name, params SequenceTrack[] tracks)
{
    internal readonly List<SequenceTrack> tracks = [.. tracks];

    public string Name => name;
    public IReadOnlyList<SequenceTrack> Tracks => tracks;
    public bool Loops { get; set; }

    /// <summary>Unless set, it lasts until the last of its unmuted tracks ends.</summary>
    public float? FixedLength { get; set; }

    public float Length => FixedLength ?? SequenceTrack.EndOfAll(tracks);

    public T Add<T>(T track) where T : SequenceTrack
    {
        tracks.Add(track);
        return track;
    }

    public SequenceTrack? Find(string track) => tracks.Find(each => each.Name == track);

    /// <summary>Every track of that name.</summary>
    public void Bind(string track, SceneObject? target) => Named(track).ForEach(each => each.Target = target);

    /// <summary>Every track of that name, also in mid-play.</summary>
    public void Mute(string track, bool muted = true) => Named(track).ForEach(each => each.Muted = muted);

    public override string ToString() => Name;

    List<SequenceTrack> Named(string track)
    {
        var found = tracks.FindAll(each => each.Name == track);
        if (found.Count == 0)
        {
            Log.ErrorOnce($"The sequence '{Name}' has no track called '{track}'.");
        }
        return found;
    }
}
