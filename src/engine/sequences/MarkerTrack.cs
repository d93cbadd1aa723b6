/*
 * Keeps markers sorted by time and fires those that a player's step passes. Both At overloads
 * insert through Add, whose order End relies on to read the last marker. Notify then runs a
 * marker's delegate, or else sends its hook to an object.
 */
namespace Orvel.Engine;

/// <summary>Calls into the game at set times: a hook on the track's object (or else the player's), or any method.</summary>
public sealed class MarkerTrack(string name = "Markers", SceneObject? receiver = null) : SequenceTrack(name, receiver)
{
    readonly List<Marker> markers = [];

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<Marker> Markers => markers;

    public override float End => markers.Count == 0 ? 0 : markers[^1].Time;

    public MarkerTrack At(float time, string hook, object? argument = null) => Add(new Marker(time, hook, argument, null));

    public MarkerTrack At(float time, Action call) => Add(new Marker(time, call.Method.Name, null, call));

    public override void Clear() => markers.Clear();

    internal override void Notify(in SequenceStep step)
    {
        // Count and IsOvertaken are read anew each round, because a call may edit the markers or
        // stop the player.
        for (var i = 0; i < markers.Count && !step.IsOvertaken; i++)
        {
            var marker = markers[i];
            if (!step.Passes(marker.Time))
            {
                continue;
            }
            if (marker.Call is not null)
            {
                Log.Guard(marker.Call, step.Player);
            }
            else if ((Target ?? step.Player.Owner).OrNull() is { } target)
            {
                Hooks.Send(target, marker.Hook, marker.Argument);
            }
        }
    }

    internal override SequenceTrack Copy(Func<SceneObject?, SceneObject?> twinOf)
    {
        var copy = new MarkerTrack(Name, twinOf(Target)) { Muted = Muted };
        // The markers are shared, so a delegate still calls the object it was made for.
        copy.markers.AddRange(markers);
        return copy;
    }

    MarkerTrack Add(Marker marker)
    {
        // Equal times keep the order added: 2 put into 1, 2, 3 lands at index 2. With none
        // earlier, -1 + 1 gives 0.
        markers.Insert(markers.FindLastIndex(other => other.Time <= marker.Time) + 1, marker);
        return this;
    }
}

public sealed record Marker(float Time, string Hook, object? Argument, Action? Call);
