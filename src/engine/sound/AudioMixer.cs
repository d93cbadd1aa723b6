namespace Orvel.Engine;

/// <summary>Groups of sounds, and snapshots of their volumes to move between. It starts in its first snapshot.</summary>
public sealed class AudioMixer(string name)
{
    readonly List<AudioMixerGroup> groups = [];
    double transitionStart;
    float transitionSeconds;

    public string Name { get; } = name;

    /// <summary>The snapshot that the mixer is in, or on its way to.</summary>
    public AudioMixerSnapshot? Current { get; private set; }

    /// <summary>Adds a group. Its output, if any, may be a group of another mixer.</summary>
    public AudioMixerGroup Group(string name, AudioMixerGroup? output = null)
    {
        groups.Add(new AudioMixerGroup(this, name, output));
        return groups[^1];
    }

    /// <summary>Adds a snapshot. Volumes are plain factors; a group that is left out has 1.</summary>
    public AudioMixerSnapshot Snapshot(string name, params (AudioMixerGroup Group, float Volume)[] volumes)
    {
        var snapshot = new AudioMixerSnapshot(this, name, volumes.ToDictionary());
        Current ??= snapshot;
        return snapshot;
    }

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        foreach (var group in groups)
        {
            group.VolumeBefore = VolumeOf(group);
        }

        Current = snapshot;
        transitionStart = Audio.Time;
        transitionSeconds = seconds;
    }

    internal float VolumeOf(AudioMixerGroup group)
    {
        var progress = transitionSeconds > 0 ? MathF.Min(1, (float)(Audio.Time - transitionStart) / transitionSeconds) : 1;
        return float.Lerp(group.VolumeBefore, Current?.VolumeOf(group) ?? 1, progress);
    }
}

/// <summary>A channel of a mixer, to which sources are routed.</summary>
public sealed class AudioMixerGroup
{
    readonly AudioMixer mixer;
    readonly AudioMixerGroup? output;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? output)
    {
        this.mixer = mixer;
        this.output = output;
        Name = name;
    }

    public string Name { get; }

    /// <summary>The volume now, with that of the groups it feeds.</summary>
    public float Volume => mixer.VolumeOf(this) * (output?.Volume ?? 1);

    internal float VolumeBefore { get; set; } = 1;
}

/// <summary>One setting of all a mixer's groups.</summary>
public sealed class AudioMixerSnapshot
{
    readonly AudioMixer mixer;
    readonly Dictionary<AudioMixerGroup, float> volumes;

    internal AudioMixerSnapshot(AudioMixer mixer, string name, Dictionary<AudioMixerGroup, float> volumes)
    {
        this.mixer = mixer;
        this.volumes = volumes;
        Name = name;
    }

    public string Name { get; }

    /// <summary>Moves the mixer here from wherever it is, even from the middle of another transition.</summary>
    public void TransitionTo(float seconds) => mixer.TransitionTo(this, seconds);

    internal float VolumeOf(AudioMixerGroup group) => volumes.GetValueOrDefault(group, 1);
}
