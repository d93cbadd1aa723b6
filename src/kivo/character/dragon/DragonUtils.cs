/*
 * Finds tracks by name in the player's sequence and points them at the dragon's character object;
 * a name without a track is logged, and the names after it are still tried.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Casts the dragon in a sequence.</summary>
public static class DragonUtils
{
    public static void BindDragonToTracks(Dragon dragon, SequencePlayer player, params string[] tracks) =>
        Array.ForEach(tracks, track => BindDragonToTrack(dragon, player, track));

    public static void BindDragonToTrack(Dragon dragon, SequencePlayer player, string trackName)
    {
        if (FetchDragonAnimationTrackBindingKey(player, trackName) is { } track)
        {
            track.Target = dragon.dragonCharacter;
        }
        else
        {
            Log.Error($"Could not attach dragon as no sequence player binding named {trackName} was found");
        }
    }

    /// <summary>
    /// A player without a sequence gives null, so BindDragonToTrack reports it as a missing
    /// binding.
    /// </summary>
    public static SequenceTrack? FetchDragonAnimationTrackBindingKey(SequencePlayer player, string trackName) => player.Sequence?.Find(trackName);
}
