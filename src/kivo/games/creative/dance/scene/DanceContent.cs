/*
 * Holds the dance game's content as tables: songs with their timings, and moves with their icons,
 * clips and spoken lines. Songs and Categories are built on first access and then shared, whereas
 * CardComments is made anew on each read. The helpers Song and Move fill in the settings that
 * entries have in common, so a table row states just what differs.
 */
using Icons = Orvel.Kivo.Art.Games.Creative.Dance.Icons;
using Own = Orvel.Kivo.Art.Games.Creative.Dance;
using Say = Orvel.Kivo.Art.Games.Creative.Dance.Lines;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>The songs, the three categories of four moves, the tempo they were made at, and the words for a card taken away.</summary>
static class DanceContent
{
    /// <summary>
    /// This must match the half-second beat that DanceClips is keyed to. Against it, a song at 96
    /// runs at 0.8 of the clips' tempo and one at 144 at 1.2.
    /// </summary>
    public static readonly Config.DanceGameConfig GameConfig = new() { baselineBpm = 120 };

    /// <summary>Each song has two bars of beat before its melody: the dragon gets ready in the second, and dances from the third.</summary>
    public static SongListConfig Songs => field ??= new()
    {
        songs =
        [
            Song("disco", Own.DiscoSong, Own.DiscoLoop, 120),
            Song("calypso", Own.CalypsoSong, Own.CalypsoLoop, 96),
            Song("gallop", Own.GallopSong, Own.GallopLoop, 144),
        ],
    };

    public static DanceCategoryList Categories => field ??= new()
    {
        categories =
        [
            new()
            {
                categoryName = "legs",
                categoryColor = Color.Hex(0xF2594B),
                danceMoves =
                [
                    Move("jump", Icons.Jump, DanceClips.Jump, Say.JumpFirst, Say.Jump),
                    Move("kick", Icons.Kick, DanceClips.Kick, Say.KickFirst, Say.Kick),
                    Move("spin", Icons.Spin, DanceClips.Spin, Say.SpinFirst, Say.Spin, transitionIn: DanceClips.SpinIn, reacts: false),
                    Move("stomp", Icons.Stomp, DanceClips.Stomp, Say.StompFirst, Say.Stomp),
                ],
            },
            new()
            {
                categoryName = "arms",
                categoryColor = Color.Hex(0x4C8FDB),
                danceMoves =
                [
                    Move("wave", Icons.Wave, DanceClips.Wave, Say.WaveFirst, Say.Wave),
                    Move("clap", Icons.Clap, DanceClips.Claps, Say.ClapFirst, Say.Clap),
                    Move("point", Icons.Point, DanceClips.Point, Say.PointFirst, Say.Point),
                    Move("flap", Icons.Flap, DanceClips.Flap, Say.FlapFirst, Say.Flap),
                ],
            },
            new()
            {
                categoryName = "body",
                categoryColor = Color.Hex(0xB69CF2),
                danceMoves =
                [
                    Move("wiggle", Icons.Wiggle, DanceClips.Wiggle, Say.WiggleFirst, Say.Wiggle),
                    Move("twist", Icons.Twist, DanceClips.Twist, Say.TwistFirst, Say.Twist),
                    Move("tail", Icons.Tail, DanceClips.Tail, Say.TailFirst, Say.Tail, reacts: false),
                    Move("nod", Icons.Nod, DanceClips.Nod, Say.NodFirst, Say.Nod),
                ],
            },
        ],
    };

    public static DanceCardSpeakerConfig CardComments => new([Say.RemovedFirst], [Say.Removed1, Say.Removed2]);

    static SongConfig Song(string name, AudioClip full, AudioClip loop, int bpm)
    {
        // One bar of four beats in seconds: 2 at 120 bpm, 2.5 at 96, about 1.67 at 144. The 60f
        // matters, as whole-number division would cut 240 / 144 down to 1. The dance starts two
        // bars in, so at 4 s, 5 s and about 3.33 s.
        var bar = 4 * 60f / bpm;
        return new SongConfig
        {
            name = name,
            songFull = full,
            songLoop = loop,
            studioStartTime = 0,
            danceIntroStartTime = bar,
            danceStartTime = 2 * bar,
            danceEndTime = 0,
            bpm = bpm,
        };
    }

    /// <summary>
    /// Studio and performance share one clip, so an edit to it shows in both. Four loops of 2 s
    /// make four bars, or 8 s at the baseline tempo. The offset of 0.25 is where the clips put
    /// their first beat and has to move with them. Spin and tail, which turn the dragon away from
    /// the front, pass false for reacts.
    /// </summary>
    static DanceMove Move(string name, Sprite icon, Clip clip, AudioClip first, AudioClip standard, Clip? transitionIn = null, bool reacts = true) => new()
    {
        name = name,
        danceMoveName = name,
        buttonTexture = icon,
        iconTexture = icon,
        firstTimeSpeaker = [first],
        standardSpeaker = [standard],
        transitionInStudioClip = transitionIn,
        loopingStudioClip = clip,
        performanceClip = clip,
        loopCount = 4,
        firstBeatOffset = 0.25f,
        reactToEnvironmentAllowed = reacts,
    };
}
