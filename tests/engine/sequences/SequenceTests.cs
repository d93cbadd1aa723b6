/*
 * Checks sequences, which play markers, activation, animation and sound tracks on one timeline,
 * and the camera blender that moves between shots. Most tests build a player through Player, start
 * it and run a known number of frames, then compare scene values or the calls list. Note adds a
 * name to that list, so one comparison covers both the order and the number of callbacks. At 30
 * frames a second the first frame shows time 0, so 16 frames reach 0.5 seconds.
 */
namespace Kivolanda.Tests;

public sealed class SequenceTests : EngineTest
{
    /// <summary>
    /// Steps between looks, not times: they add up to 0.1, 0.4, 0.9 and 1.4 seconds.
    /// </summary>
    static readonly float[] MuteTimes = [0.1f, 0.3f, 0.5f, 0.5f];

    readonly List<string> calls = [];

    [Fact]
    public void PlaysOnceCallsItsMarkersAndReportsOneStop()
    {
        var lamp = Group("Lamp").Spawn();
        // The markers are given out of order on purpose; they must still fire by time.
        var player = Player(
            new MarkerTrack().At(1, Note("end")).At(0, Note("start")),
            new ActivationTrack("Lamp", lamp).During(0.4f, 0.8f));
        // Stopping a player that is not playing must not report "stopped".
        player.Stop();
        player.Play();
        RunFrames();
        Assert.False(lamp.ActiveSelf);
        RunSeconds(0.5f);
        // Playing again halfway must not restart the sequence, or "start" would be heard twice.
        player.Play();
        Assert.True(lamp.ActiveSelf);
        RunSeconds(0.5f);
        player.Stop();
        Assert.Equal(["start", "end", "stopped"], calls);
        Assert.False(lamp.ActiveSelf);
    }

    [Fact]
    public void ALoopRepeatsItsMarkersUntilOneStopsIt()
    {
        var markers = new MarkerTrack().At(0, Note("tick"));
        var player = Player(markers);
        // The first marker at 0.5 switches the player off once five calls are noted. That happens
        // on the third round, after its "tick", and the "tock" at the same time is then left out.
        markers.At(0.5f, () => player.Enabled = calls.Count < 5).At(0.5f, Note("tock"));
        player.Sequence!.Loops = true;
        player.Play();
        RunSeconds(3);
        Assert.Equal(["tick", "tock", "tick", "tock", "tick", "stopped"], calls);
    }

    [Fact]
    public void ABoundTrackStandsInForTheFirstLayerCrossFadesAndHandsBack()
    {
        var figure = Group("Figure", Group("Arm").As(out var arm), Group("Leg").As(out var leg), Group("Lid").As(out var lid))
            .Animated(AnimatorGraph.Named("Figure").State(Lifted("Leg", 1)).Layer("Blink").State(Lifted("Lid", 1))).Spawn();
        var dressed = new AnimationTrack("Dressed") { Muted = true }.Play(0, Lifted("Arm", 9), seconds: 2);
        // The second clip fades in over the last 0.4 seconds of the first, which is one second
        // long, so it runs from 0.6 to 2.0.
        var player = Player(
            new AnimationTrack("Body").Play(0, Lifted("Arm", 2)).Then(Lifted("Arm", 4), seconds: 1.4f, fade: 0.4f).OverriddenBy(dressed));
        player.Sequence!.Bind("Body", figure);
        player.Sequence.Bind("Tail", figure);
        Assert.Contains("Tail", Assert.Single(TakeErrors()));
        player.Play();
        RunFrames(25);
        // Frame 25 shows 0.8 seconds, the middle of the fade from 0.6 to 1.0: halfway between 2
        // and 4.
        Assert.Equal(3, arm.LocalPosition.Y, 0.01f);
        // The track replaces the whole first layer, so the leg falls back to rest, while the lid
        // on the "Blink" layer keeps its own pose.
        Assert.Equal(0, leg.LocalPosition.Y, 0.001f);
        Assert.Equal(1, lid.LocalPosition.Y);
        dressed.Muted = false;
        RunFrames();
        Assert.Equal(9, arm.LocalPosition.Y);
        // Now past the end at 2.0, so the figure's own graph has its first layer back.
        RunSeconds(1.5f);
        Assert.Equal((0, 1), (arm.LocalPosition.Y, leg.LocalPosition.Y));
    }

    [Fact]
    public void APlainObjectMovesFromWhereTheGamePutItAndStaysAtTheEnd()
    {
        var thing = Group("Thing");
        // At double speed the clip ends after 0.515 seconds, between two frames, so the exact end
        // value must be applied and not just the last one sampled.
        Clip rise = Clip.Named("Rise").Move("", Axis.Y, (0, 0), (1.03f, 2, Ease.Linear));
        thing.With(new SequencePlayer { Sequence = new("Rise", new AnimationTrack("Thing", thing).Play(0, rise, speed: 2)) }).Spawn();
        var copy = thing.Copy().Spawn();
        foreach (var x in new[] { 3f, 7f })
        {
            // The rise counts from the place given here: the second round must end at height 2,
            // not 4.
            copy.At(x, 0).Require<SequencePlayer>().Play();
            RunSeconds(0.7f);
            Assert.Equal(0, Vector3.Distance(new Vector3(x, 2, 0), copy.LocalPosition), 0.001f);
        }
        // The track was made for the original, yet playing the copy must move only the copy.
        Assert.Equal(Vector3.Zero, thing.LocalPosition);
    }

    [Fact]
    public void SoundsStartOnCueAndEndWithTheirCueMutingOrAStop()
    {
        var source = Spawn(new AudioSource());
        var song = AudioClip.Silent("Song", 10);
        // The first cue cuts the ten-second song at 0.7; the second has no length of its own and
        // plays on from 1. The marker at 20 keeps the sequence running meanwhile.
        var player = Player(
            new SoundTrack("Song", source).Play(0.2f, song, seconds: 0.5f).Play(1, song),
            new MarkerTrack().At(20, Note("end")));
        player.Play();
        Assert.Equal([false, true, false, true], MuteTimes.Select(PlaysAfter));
        player.Sequence!.Mute("Song");
        Assert.False(PlaysAfter(0.1f));
        player.Sequence.Mute("Song", false);
        Assert.True(PlaysAfter(0.1f));
        player.Stop();
        Assert.False(source.IsPlaying);

        bool PlaysAfter(float seconds)
        {
            RunSeconds(seconds);
            return source.IsPlaying;
        }
    }

    [Fact]
    public void TheCameraCutsToTheFirstShotAndBlendsOnWithoutAJump()
    {
        var eye = FlatCamera(out var camera).With(new CameraBlender { Ease = Ease.Linear }, out var blender).Spawn();
        Shot("Wide", out _, priority: 20).At(2, 0).Spawn();
        Shot("Close", out var close).At(12, 0).Spawn();
        close.OrthographicSize = 1.4f;
        blender.BlendFinished += Note("arrived");
        RunFrames();
        // The first shot is a cut, so no blend runs and "arrived" is not noted.
        Assert.Equal((2, false), (eye.Position.X, blender.IsBlending));

        // Equal priority is enough: the shot raised last wins over "Wide".
        close.Priority = 20;
        RunFrames(16);
        Assert.Equal(3.4f, camera.OrthographicSize, 0.001f);
        close.Priority = 0;
        RunFrames(16);
        // The way back starts from where the broken-off blend stood, at 7, and is halfway to 2.
        // That first blend never arrives, so only one "arrived" is noted.
        Assert.Equal(4.5f, eye.Position.X, 0.001f);
        Assert.True(blender.IsBlending);
        RunFrames(15);
        Assert.Equal((2, false), (eye.Position.X, blender.IsBlending));
        Assert.Equal(["arrived"], calls);
    }

    [Fact]
    public void UnknownTracksAndAssetsAreLoggedOnceByName_AndSkipped()
    {
        var player = Player(new MarkerTrack().At(0.1f, Note("mark")));
        // Binding and muting the same unknown track twice over still gives a single error.
        for (var i = 0; i < 2; i++)
        {
            player.Sequence!.Bind("Ghost", player.Owner);
            player.Sequence.Mute("Ghost");
            Assert.NotNull(Assets.Sprite("no/such/picture").Texture);
            Assert.Equal(0, Assets.Sound("no/such/sound").Length);
        }
        player.Play();
        RunSeconds(0.5f);

        Assert.Collection(TakeErrors(), error => Assert.Contains("'Ghost'", error),
            error => Assert.Contains("'no/such/picture'", error), error => Assert.Contains("'no/such/sound'", error));
        Assert.Equal(["mark", "stopped"], calls);
    }

    static Clip Lifted(string bone, float y) => Clip.Named(bone).Pose(0, Pose.Rest.Move(bone, y: y)).Looping(1);

    SequencePlayer Player(params SequenceTrack[] tracks)
    {
        Cinematic(out var player, new Sequence("Test", tracks)).Spawn();
        player.Stopped += Note("stopped");
        return player;
    }

    Action Note(string call) => () => calls.Add(call);
}
