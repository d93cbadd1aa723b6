namespace Orvel.Kivo.Modules.Balloon;

/// <summary>What the parts of the balloons game tell each other.</summary>
public static class BalloonSignals
{
    /// <summary>A numbered balloon burst, by a finger or by the destroyer, at that place in the world.</summary>
    public static readonly Signal<BalloonModel, Vector3> BALLOON_POPED_SIGNAL = new();

    /// <summary>The destroyer's burst is over.</summary>
    public static readonly Signal BALLOON_DESTROY_SIGNAL = new();

    /// <summary>The game has ended.</summary>
    public static readonly Signal BALLOON_STOP_ROUTINES = new();
}
