namespace Orvel.Engine;

/// <summary>What a state plays: a clip, or a blend of several.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    /// <summary>Every clip that it may play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }
}

/// <summary>A piece of animation as plain data, shared by all who play it. Write one with <see cref="Named"/>.</summary>
public sealed class Clip : Motion
{
    public required string Name { get; init; }

    /// <summary>In seconds; a still pose has none.</summary>
    public float Length { get; init; }

    public bool Loops { get; init; }
    public IReadOnlyList<ClipTrack> Tracks { get; init; } = [];

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public override IEnumerable<Clip> Clips => [this];

    public static ClipBuilder Named(string name) => new(name);

    public static Clip Still(Pose pose, string name = "Still") => Named(name).Pose(0, pose);

    /// <summary>An empty clip that keeps a place in a graph, for <see cref="Animator.ReplaceClip"/> to fill.</summary>
    public static Clip Slot(string name) => new() { Name = name };

    public override string ToString() => Name;

    /// <summary>The place in the clip after playing it so many times through.</summary>
    internal float TimeAfter(double passes) => Length * (float)(Loops ? passes - Math.Floor(passes) : Math.Min(passes, 1));
}

/// <summary>A call of a <see cref="HookAttribute"/> method at a time. The argument is a number, a text, a sound or another asset.</summary>
public sealed record ClipEvent(float Time, string Hook, object? Argument = null);
