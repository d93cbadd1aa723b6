/*
 * Checks the dance game piece by piece: slots of a choreography, the cues and markers laid out for
 * a show, the boombox, the wheel, and the stage's lights and decorations. The timing tests share
 * one path: Song and Move make the data, a DanceChoreography holds the moves, the builder from
 * Builder() turns both into tracks, and the test reads the tracks or plays them on the
 * SequencePlayer. Signals are static and outlive a test, so tests that listen to them take their
 * listeners off at the end.
 */
using Orvel.Kivo.Modules.Dance;
using Orvel.Kivo.Modules.Dance.Config;

namespace Kivolanda.Tests.Games;

/// <summary>The choreography, the show's timing and the wheel's snapping, without the scene around them.</summary>
public sealed class DanceRulesTests : EngineTest
{
    static readonly string[] ThreeNames = ["a", "b", "c"];

    static readonly DanceMoveCategory Legs = new() { categoryName = "legs" };

    [Fact]
    public void PicksFillTheFirstEmptySlot_AFullChoreographyOverwritesTheLast_AndRemovalsLeaveGaps()
    {
        var choreography = new DanceChoreography(10);
        var moves = Enumerable.Range(0, 11).Select(i => Move($"m{i}")).ToList();
        // AddMove returns the slot it filled, so ten picks give 0 to 9. The eleventh finds no
        // empty slot and takes over slot 9.
        Assert.Equal(Enumerable.Range(0, 10), moves.Take(10).Select(move => choreography.AddMove(move, Legs)));
        Assert.Equal(9, choreography.AddMove(moves[10], Legs));
        // danceMoves counts all slots, empty ones too, while GetDanceMoves returns only the filled
        // ones.
        Assert.Equal(10, choreography.danceMoves.Count);
        Assert.Same(moves[10], choreography.GetDanceMoves()[^1].danceMove);

        choreography.DeleteMove(3);
        // The removals show that slots stay put: had the list closed up after the first, slot 4
        // would hold m5 and m4 would be left over. The next pick then goes to slot 3, the first
        // gap.
        choreography.DeleteMove(4);
        Assert.Equal(["m0", "m1", "m2", "m5"], choreography.GetDanceMoves().Take(4).Select(each => each.danceMove.name));
        Assert.Equal(3, choreography.AddMove(moves[0], Legs));
        choreography.Reset();
        Assert.Empty(choreography.GetDanceMoves());
        Assert.Equal(10, choreography.danceMoves.Count);
    }

    [Theory]
    [InlineData(120, 2.0, 6.25, 5.75, 14.0, 0.25)]
    [InlineData(60, 2.0, 6.0, 5.5, 22.0, 0.5)]
    public void TheFirstBeatOfTheFirstMoveFallsOnTheSongsDanceStart(int bpm, double introStart, double introEnd, double moveStart, double moveEnd, double moveBlendOut)
    {
        var (builder, player) = Builder();
        var song = Song(bpm, length: 60);
        var move = Move("hop", clipLength: 2);
        var choreography = new DanceChoreography(10);
        choreography.AddMove(move, Legs);
        builder.Build(choreography, song);

        var cues = builder.AnimationTrack!.Cues;
        // The idle cue runs 0.5 s into the intro, which starts at 2, so that the two can blend.
        // The intro overlaps the first move by the same half second: 5.75 + 0.5 = 6.25 at 120 bpm
        // and 5.5 + 0.5 = 6 at 60.
        Assert.Equal((0, 2.5f), (cues[0].Start, cues[0].End));
        Assert.Equal(introStart, cues[1].Start, 3);
        Assert.Equal(introEnd, cues[1].End, 3);
        Assert.Equal(moveStart, cues[2].Start, 3);
        // Clips count as made for 120 bpm, so an offset inside a clip stretches by 120 / bpm. An
        // offset of 0.25 s is 0.5 s at 60 bpm, and the move has to start at 5.5 for its first beat
        // to fall on 6.
        Assert.Equal(song.danceStartTime, cues[2].Start + move.firstBeatOffset * 120 / bpm, 3);
        // The move lasts four rounds of its 2 s clip plus 0.25 s of blend-out, divided by the
        // speed: 5.75 + 8.25 = 14 at 120 bpm, and 5.5 + 16.5 = 22 at 60.
        Assert.Equal(moveEnd, cues[2].End, 3);
        Assert.Equal(moveBlendOut, cues[2].BlendOut, 3);
        Assert.Equal(bpm / 120f, cues[2].Speed, 3);
        Assert.Equal(cues[1].End, builder.SignalTrack!.Markers[0].Time, 3);
        // No move may run up to the end of the dance, where the marker for the end stands.
        Assert.True(cues.Where(cue => cue.Clip == move.performanceClip).All(cue => cue.End < song.GetDanceEndTime()));
        Assert.Equal(song.GetDanceEndTime(), builder.SignalTrack.Markers.Single(marker => marker.Hook == nameof(DanceChoreographyController.DanceEndedSignaalHook)).Time);
        Assert.Equal(4, player.Sequence!.Tracks.Count);
    }

    [Fact]
    public void ASingleMoveSpeaksItsFirstLineThenItsStandardOneAndThenNoMore()
    {
        var (builder, _) = Builder();
        var (first, standard) = (AudioClip.Silent("first", 1), AudioClip.Silent("standard", 1));
        var move = Move("hop", clipLength: 2);
        (move.firstTimeSpeaker, move.standardSpeaker) = ([first], [standard]);
        var choreography = new DanceChoreography(10);
        choreography.AddMove(move, Legs);
        builder.Build(choreography, Song(120, length: 60));
        Assert.Equal([first, standard], builder.SpeakerTrack!.Cues.Select(cue => cue.Sound));
        // The move starts more than three times in the song, so the two spoken lines are fewer
        // than its repeats.
        Assert.True(builder.SignalTrack!.Markers.Count(marker => marker.Hook == nameof(DanceChoreographyController.MoveStartedSignalHook)) > 3);

        builder.Build(choreography, Song(120, length: 60));
        // Building again leaves two lines and not four, so cues do not pile up from one build to
        // the next.
        Assert.Equal(2, builder.SpeakerTrack.Cues.Count);
    }

    [Fact]
    public void TheShowKeepsToTheSongsPositionToItsEnd()
    {
        var (builder, player) = Builder();
        var choreography = new DanceChoreography(10);
        choreography.AddMove(Move("hop"), Legs);
        builder.Build(choreography, Song(96, length: 60));
        player.Play();
        // The last check comes at 58 s, just before the 60 s song runs out.
        for (var second = 0; second < 58; second += 2)
        {
            RunSeconds(2);
            // Single also fails if the song was started twice from this source. The position may
            // differ from the player's by one frame, with 1% on top for rounding.
            var song = Audio.Playbacks.Single(playback => playback.Source == builder.songAudioSource && playback.Clip.Name == "song");
            Assert.InRange(song.Position - player.Time, -FrameTime * 1.01, FrameTime * 1.01);
        }
    }

    [Fact]
    public void TheDevelopersHarnessLaysOutAndStartsAShowOfItsOwnMoves()
    {
        var (builder, player) = Builder();
        var started = new List<SongConfig>();
        DanceSignals.STAGE_MUSIC_STARTED.AddListener(started.Add);
        var song = Song(120, length: 40);
        var tester = Spawn(new DanceTimelineTester
        {
            testData = new() { songConfig = song, danceMoves = [Move("a"), Move("b")], category = Legs },
            choreographyController = builder.Owner.Require<DanceChoreographyController>(),
        });
        tester.BuildTimeline();
        tester.StartTimeline();
        // This removes the listener although started.Add is written out anew: delegates with the
        // same target and method are equal.
        DanceSignals.STAGE_MUSIC_STARTED.RemoveListener(started.Add);
        Assert.True(player.IsPlaying);
        Assert.Equal([song], started);
        // At 120 bpm a move takes 8.25 s, of which the last 0.25 s blend out. With starts 8 s
        // apart from 5.75, the fourth ends at 38 and still fits the 40 s song, while a fifth would
        // end at 46.
        Assert.Equal(["idle", "intro", "a", "b", "a", "b", "end"], builder.AnimationTrack!.Cues.Select(cue => cue.Clip.Name));
    }

    [Fact]
    public void TheBoomboxOffersTodaysSongs_StartsOnAnyOne_AndATapGoesOnInListOrder()
    {
        var ended = Song(120, 10);
        ended.name = "ended";
        ended.availability = new AvailabilitySettingsAsset(null, "2020-01-01");
        var songs = ThreeNames.Select(name => { var song = Song(120, 10); song.name = name; song.songLoop = AudioClip.Silent(name, 4); return song; }).ToList();
        // The expired song stands between two playable ones, so a boombox that only skipped it at
        // the start would still be caught by the taps.
        var (boombox, changes, events) = Boombox([songs[0], ended, songs[1], songs[2]]);

        DanceSignals.START_BOOMBOX.Dispatch();
        // A second start must change nothing, and starting is not reported to the statistics; only
        // taps are.
        DanceSignals.START_BOOMBOX.Dispatch();
        Assert.Single(changes);
        Assert.Empty(events);
        // Any song may come first, so the test takes its index and expects the rest from there:
        // after index 2 the taps give 0, 1 and 2.
        var first = songs.IndexOf(changes[0]);
        for (var tap = 1; tap <= 3; tap++)
        {
            boombox.HandleTouchEnd(new TapInfo());
            Assert.Same(songs[(first + tap) % 3], changes[^1]);
            Assert.Equal(("studio.selected.music", songs[(first + tap) % 3].name), events[^1]);
        }
        Assert.True(boombox.audioSourceForPlayBack.IsPlaying);
        DanceSignals.BOOMBOX_SONG_CHANGED.RemoveAllListeners();
        StatisticsSignals.CUSTOM_EVENT.RemoveAllListeners();
    }

    [Fact]
    public void WithoutSongsTheBoomboxWarnsAndStaysSilent()
    {
        var (boombox, changes, events) = Boombox([]);
        DanceSignals.START_BOOMBOX.Dispatch();
        // With an empty list neither the start nor the tap may pick a song; both have to end in a
        // warning instead of an index out of range.
        boombox.HandleTouchEnd(new TapInfo());
        Assert.Empty(changes);
        Assert.Empty(events);
        Assert.False(boombox.audioSourceForPlayBack.IsPlaying);
        Assert.Contains(Logged, entry => entry.Text.Contains("No music tracks are configured!"));
        Assert.Contains(Logged, entry => entry.Text.Contains("No configured tracks"));
        DanceSignals.BOOMBOX_SONG_CHANGED.RemoveAllListeners();
        StatisticsSignals.CUSTOM_EVENT.RemoveAllListeners();
    }

    static readonly AnimatorGraph BoxGraph = AnimatorGraph.Named("Boombox")
        .Bools("IsPlaying", "IsButtonPressed").Triggers("SwitchMusicTrigger").State("Idle", Clip.Still(Pose.Rest));

    /// <summary>
    /// Builds a boombox in a scene of its own and records what it sends out. The listeners go on
    /// before Spawn, so that nothing sent while spawning is missed. Callers take them off again.
    /// </summary>
    static (BoomBox, List<SongConfig>, List<(string, object?)>) Boombox(List<SongConfig> songs)
    {
        var (changes, events) = (new List<SongConfig>(), new List<(string, object?)>());
        DanceSignals.BOOMBOX_SONG_CHANGED.AddListener(changes.Add);
        // Only the "name" value of an event is kept, and null stands for an event without values.
        StatisticsSignals.CUSTOM_EVENT.AddListener((name, values) => events.Add((name, values?["name"])));
        var box = new SceneObject("Boombox");
        var animation = box.Add(new BoomBoxAnimationController { animator = box.Add(new Animator { Graph = BoxGraph }), danceGameConfig = new DanceGameConfig() });
        var boombox = box.Add(new BoomBox { songListConfig = new() { songs = songs }, boomBoxAnimationController = animation, audioSourceForPlayBack = box.Add(new AudioSource()) });
        box.Spawn();
        return (boombox, changes, events);
    }

    [Theory]
    [InlineData(200, 150)]
    [InlineData(0, 150)]
    [InlineData(-1, 150)]
    [InlineData(90, 90)]
    public void TheDanceEndsAtItsMarkOrTheSongsEnd(float mark, float expected)
    {
        // A mark counts only when it lies above 0 and within the song: 90 stands, while 200, 0 and
        // -1 all fall back to the length of 150.
        var song = Song(120, length: 150);
        song.danceEndTime = mark;
        Assert.Equal(expected, song.GetDanceEndTime());
        // A song without a clip has no length to fall back on and gives 0.
        Assert.Equal(0, new SongConfig { name = "silent" }.GetDanceEndTime());
        Assert.Equal(0.75f, new DanceGameConfig().GetAdjustedAnimationSpeed(Song(90, 1)));
    }

    [Theory]
    [InlineData(WheelSwipeDirection.ClockWise, 80, 90)]
    [InlineData(WheelSwipeDirection.ClockWise, 70, 45)]
    [InlineData(WheelSwipeDirection.AntiClockWise, 100, 90)]
    [InlineData(WheelSwipeDirection.AntiClockWise, 110, 135)]
    public void AReleasedWheelSnapsBackWithinTwelveDegreesAndOnBeyond(WheelSwipeDirection direction, float angle, float snapped)
    {
        // Eight buttons lie 360 / 8 = 45 degrees apart, and only their number matters here, so
        // they may be null. A clockwise turn lowers the angle: 80 is 10 past 90 and snaps back, 70
        // is 20 past and goes on to 45. The other way, 100 returns to 90 and 110 goes on to 135.
        var wheel = new DanceMovesWheel { buttons = [.. Enumerable.Repeat<DanceMoveButton>(null!, 8)], rotationAxis = new SceneObject("Axis") };
        Assert.Equal(snapped, wheel.CalculateSnapAngle(new WheelSwipeInfo(direction, 0, 0, 0), angle), 3);
    }

    [Fact]
    public void ASwipeOutsideTheWheelTurnsNothing_AndOnlyKnownRadiusTypesAreRead()
    {
        var wheel = new DanceMovesWheel { buttons = [], rotationAxis = new SceneObject("Axis") };
        // Only the last value differs in kind from the next case: 1.2 lies outside the wheel and
        // gives 0, 0.9 still turns it.
        Assert.Equal(0, wheel.MapDistanceToRevolutions(new WheelSwipeInfo(WheelSwipeDirection.ClockWise, 0.5f, 0.5f, 1.2f)));
        // A swipe becomes turns by dividing it by the circumference at its radius: 0.5 / (2π ×
        // 0.5) is about 0.159, negative for anticlockwise.
        Assert.Equal(-0.5f / (2 * MathF.PI * 0.5f), wheel.MapDistanceToRevolutions(new WheelSwipeInfo(WheelSwipeDirection.AntiClockWise, 0.5f, 0.5f, 0.9f)), 4);
        // Close to the axis the radius is held at 0.35, since dividing by 0.1 would make a tiny
        // swipe turn the wheel too far.
        Assert.Equal(0.1f / (2 * MathF.PI * 0.35f), wheel.MapDistanceToRevolutions(new WheelSwipeInfo(WheelSwipeDirection.ClockWise, 0.1f, 0.1f, 0.1f)), 4);
        // C# lets any number be cast to an enum, so GetRadius has to refuse an unknown one itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => new WheelSwipeInfo().GetRadius((WheelSwipeRadiusType)7));
    }

    [Theory]
    [InlineData(false, -30, 24)]
    [InlineData(true, 30, -24)]
    public void AHeldNoteOrStarLeansOneWay_AndSwingsBackTheOtherWhenLetGo(bool star, float held, float firstSwing)
    {
        var decoration = new SceneObject(star ? "Star" : "Note");
        var mesh = new SceneObject("Mesh");
        mesh.Spawn(decoration);
        var body = decoration.Add(new Body3D { Mass = 1 });
        var spring = decoration.Add(new Spring { Damper = 1.2f });
        // Star and Note take the same parts and are driven through their common base, so one test
        // covers both and only the signs differ.
        HangingDecoration hanging = star
            ? decoration.Add(new Star { rigidbody = body, springJoint = spring, starMeshTransform = mesh })
            : decoration.Add(new Note { rigidbody = body, springJoint = spring, starMeshTransform = mesh });
        decoration.Spawn();

        hanging.HandleTouchBegin(new TapInfo());
        RunSeconds(0.3f);
        Assert.Equal(held, Signed(mesh.LocalEulerAngles.X), 1);
        hanging.HandleTouchEnd(new TapInfo());
        RunSeconds(0.3f);
        // The first swing reaches 24 of the 30 degrees, on the opposite side.
        Assert.Equal(firstSwing, Signed(mesh.LocalEulerAngles.X), 1);
        // The damper must have its starting value after the swing, or the next touch would begin
        // with another spring.
        Assert.Equal(1.2f, spring.Damper);
        StatisticsSignals.CUSTOM_EVENT.RemoveAllListeners();

        // Brings an angle into -180 to 180, as a lean of -30 may be read as 330: 330 + 180 = 510
        // wraps to 150, and 150 - 180 is -30.
        static float Signed(float degrees) => Maths.Repeat(degrees + 180, 360) - 180;
    }

    [Fact]
    public void TheNarratorCommentsOnTheFirstRemoval_ThenOnceEveryTwoSeconds()
    {
        var (first, other) = (AudioClip.Silent("first", 1), AudioClip.Silent("other", 1));
        var said = new List<AudioClip?>();
        DanceSignals.SPEAKER_SAY.AddListener((clip, _) => said.Add(clip));
        var row = new SceneObject("Cards");
        row.Add(new DanceCardSpeaker { config = new([first], [other]) });
        row.Spawn();

        // Removals come at 0, 0.5 and 1 s. The first line does not hold back the second, but the
        // third comes only 0.5 s after the last one spoken and stays silent.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            DanceSignals.REMOVE_STUDIO_DANCE_MOVE.Dispatch(0);
            RunSeconds(0.5f);
        }
        Assert.Equal([first, other], said);
        // The clock now stands at 3.1 s, 2.6 s after the last spoken line, so the narrator may
        // speak again.
        RunSeconds(1.6f);
        DanceSignals.REMOVE_STUDIO_DANCE_MOVE.Dispatch(0);
        Assert.Equal([first, other, other], said);
        row.Destroy();
        DanceSignals.SPEAKER_SAY.RemoveAllListeners();
    }

    [Fact]
    public void ASpotLightShowsItsFirstColourWhenLit_AndEachTapTheNext()
    {
        var modes = new[] { Color.White, Color.Hex(0xFF0000), Color.Hex(0x00FF00) };
        var light = new SceneObject("Light");
        var (cone, pool) = (light.Add(new SpriteRenderer()), light.Add(new SpriteRenderer()));
        var spot = light.Add(new Kivo.Dance.Stage.Lights.Scripts.StageSpotLight
        {
            spotLightConfig = new() { lightModes = [.. modes.Select(color => new Kivo.Dance.Stage.Lights.Scripts.LightMode(color))] },
            spotlight = light,
            lightConeRenderer = cone,
            projector = pool,
        });
        light.Spawn();
        Assert.Equal(modes[0], cone.Color);
        // One begin and one end make a tap. The third tap wraps from the last mode to the first,
        // and cone and pool must change together.
        foreach (var expected in new[] { 1, 2, 0 })
        {
            spot.HandleTouchBegin(new TapInfo());
            spot.HandleTouchEnd(new TapInfo());
            Assert.Equal((modes[expected], modes[expected]), (cone.Color, pool.Color));
        }
        // Once the touches have settled, the lamp must be back at its full size, however often it
        // was tapped.
        RunSeconds(0.3f);
        Assert.Equal(Vector3.One, light.LocalScale);
    }

    /// <summary>
    /// Sets up a show without a stage: player, builder, both audio sources and the controller sit
    /// on one object, which also receives the signals. The markers name hooks of
    /// DanceChoreographyController, so that has to be on the receiver. It is added after the
    /// builder because it needs it, and before Spawn.
    /// </summary>
    static (DanceChoreographyTimelineBuilder, SequencePlayer) Builder()
    {
        var show = new SceneObject("Show");
        var player = show.Add(new SequencePlayer());
        var builder = show.Add(new DanceChoreographyTimelineBuilder
        {
            danceGameConfig = new DanceGameConfig(),
            idleStartAnimation = new(Looping("idle", 1), 0.5),
            introAnimation = new(Looping("intro", 1), 0.5),
            idleEndAnimation = new(Looping("end", 3), 0.5),
            timelineDirector = player,
            dragonAnimator = new SceneObject("Dragon"),
            signalReceiver = show,
            songAudioSource = show.Add(new AudioSource()),
            speakerAudioSource = show.Add(new AudioSource()),
        });
        show.Add(new DanceChoreographyController { danceChoreographyTimelineBuilder = builder, timelineDirector = player });
        show.Spawn();
        return (builder, player);
    }

    /// <summary>
    /// The intro starts at 2 s and the dance at 6 s whatever the tempo, so in the timing tests only
    /// bpm and length move the cues.
    /// </summary>
    static SongConfig Song(int bpm, float length) => new()
    {
        name = "song",
        songFull = AudioClip.Silent("song", length),
        danceIntroStartTime = 2,
        danceStartTime = 6,
        bpm = bpm,
    };

    /// <summary>
    /// firstBeatOffset keeps its default, which the expected times above show to be 0.25 s.
    /// </summary>
    static DanceMove Move(string name, float clipLength = 2) => new() { name = name, danceMoveName = name, performanceClip = Looping(name, clipLength) };

    /// <summary>
    /// Both keys hold the value 0, so the clip has a name and a length but moves nothing.
    /// </summary>
    static Clip Looping(string name, float seconds) => Clip.Named(name).Looping(seconds).Move("", Axis.Y, (0, 0), (seconds, 0));
}
