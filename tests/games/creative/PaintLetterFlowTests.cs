/*
 * Drives the letter scene inside the test process, so the tests can reach its objects, dispatch
 * its signals and set fields that a player could not. Open registers and enters the scene, and
 * RunFrames or RunSeconds must then pass before the effect of a signal is checked. Several tests
 * take a short cut to the reward by setting the count of pixels still to paint to zero and ending
 * a stroke. What they check afterwards is the hand-over between painting, chest, video and
 * navigation.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Modules.PaintLetter;

namespace Kivolanda.Tests.Games;

/// <summary>The letter game's way through a reward, in this process, where a letter can be given no video.</summary>
public sealed class PaintLetterFlowTests : AppTest
{
    [Fact]
    public void ALetterWithoutAVideoShowsItselfAgainWhenClosed_AndTheNextLetterIsShownAfterAReplay()
    {
        Open();
        var module = Scenes.Find<PaintLetterModule>()!;
        var painting = module.painting;
        // With no video configured, SHOW_VIDEO still hides the letter, and only the close signal
        // brings it back.
        module.currentPaintingConfig.videoConfig = null;

        painting.PaintStartedAt(new Vector3(100, 100, 0));
        // Zero left to paint makes the letter count as filled, but the reward starts only when the
        // stroke ends, so PaintEnded has to follow.
        painting.remainingPaintablePixelsUntilFilledCount = 0;
        painting.PaintEnded();
        RunSeconds(1);
        // The next letter is saved as soon as this one is filled, before the video or a replay,
        // while the scene goes on showing the finished letter.
        Assert.Equal("letter-b", Orvel.Kivo.Common.Paint.Config.PaintPreferences.GetSavedPainting());
        Assert.Equal(TreasureChest.TreasureChestState.Open, Scenes.Find<TreasureChest>()!.currentState);

        PaintLetterSignals.SHOW_VIDEO.Dispatch();
        RunFrames();
        Assert.False(painting.Owner.ActiveInHierarchy);
        // No navigation is offered while the reward is on show; the way on returns with the letter
        // after closing.
        Assert.Equal(SceneNavigationVariant.None, SceneNavigation.Variant);

        VideoCloseButton.NAVIGATION_BACK_SIGNAL.Dispatch();
        RunSeconds(1.2f);
        Assert.True(painting.Owner.ActiveInHierarchy);
        Assert.False(Scenes.Find<VideoCloseButton>(includeInactive: true)!.Owner.ActiveInHierarchy);
        Assert.Equal(SceneNavigationVariant.ForwardEndNav, SceneNavigation.Variant);

        module.OnRestartScene();
        RunFrames();
        Assert.True(painting.Owner.ActiveInHierarchy);
        // The restart takes up the saved letter-b, unpainted, and the chest is shut again for it.
        Assert.Equal(("letter-b", false), (painting.config!.name, painting.IsFilled()));
        Assert.Equal(TreasureChest.TreasureChestState.Closed, Scenes.Find<TreasureChest>()!.currentState);
    }

    [Fact]
    public void AVideoThatThePauseInterruptedClosesOnResume_AndTheWayOnFollows()
    {
        Open();
        var view = Scenes.Find<ClosableVideoView>(includeInactive: true)!;
        PaintLetterSignals.SHOW_VIDEO.Dispatch();
        RunSeconds(1);
        Assert.True(view.IsShowing());

        // The resume is called without a pause before it: a video that is showing at that moment
        // must close and lead on as if the child had closed it.
        Scenes.Find<RewardController>()!.OnAppResume();
        RunSeconds(1.2f);
        Assert.False(view.IsShowing());
        Assert.True(Scenes.Find<PaintLetterModule>()!.painting.Owner.ActiveInHierarchy);
        Assert.Equal(SceneNavigationVariant.ForwardEndNav, SceneNavigation.Variant);
    }

    /// <summary>The network drops with the chest open, or while its video plays: either way the child is left a way on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNetworkDroppingAfterTheChestOpened_LeavesAWayOn_AndTheChestOpensAgainWhenItIsBack(bool watching)
    {
        Open();
        RunSeconds(2);
        var module = Scenes.Find<PaintLetterModule>()!;
        var chest = Scenes.Find<TreasureChest>()!;
        module.painting.PaintStartedAt(new Vector3(100, 100, 0));
        module.painting.remainingPaintablePixelsUntilFilledCount = 0;
        module.painting.PaintEnded();
        RunSeconds(1);
        Assert.Equal(TreasureChest.TreasureChestState.Open, chest.currentState);
        if (watching)
        {
            PaintLetterSignals.SHOW_VIDEO.Dispatch();
            RunSeconds(1);
        }

        // The signal carries the connection state: false shuts the open chest, and true further
        // down opens it again without the letter being painted anew.
        NetworkManager.NETWORK_CONNECTED.Dispatch(false);
        RunSeconds(1.2f);
        Assert.Equal(TreasureChest.TreasureChestState.Closed, chest.currentState);
        if (watching)
        {
            // Nothing comes over the video; closing it leads on as ever.
            Assert.Equal(SceneNavigationVariant.None, SceneNavigation.Variant);
            VideoCloseButton.NAVIGATION_BACK_SIGNAL.Dispatch();
            RunSeconds(1.2f);
        }
        Assert.Equal(SceneNavigationVariant.ForwardEndNav, SceneNavigation.Variant);

        NetworkManager.NETWORK_CONNECTED.Dispatch(true);
        RunSeconds(1.2f);
        Assert.Equal(TreasureChest.TreasureChestState.Open, chest.currentState);
        Assert.Equal(SceneNavigationVariant.ForwardEndNav, SceneNavigation.Variant);
    }

    /// <summary>The letter's video stands in its frame with a strip of the meadow above and below it, at every shape of screen.</summary>
    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1600)]
    public void TheVideosFrameKeepsClearOfTheScreensEdges(int width)
    {
        // The window gets its shape before the scene is opened, so the scene is built for it; at a
        // fixed height of 720 the widths run from 4:3 to 20:9.
        Screen.WindowSize = (width, 720);
        Screen.FitWindow();
        Open();
        PaintLetterSignals.SHOW_VIDEO.Dispatch();
        RunSeconds(1);
        var frame = Scenes.Find<ClosableVideoView>()!.Owner.FindDeep("Border")!;
        var camera = Scenes.Find<ClosableVideoView>()!.mainCamera;
        var half = frame.Require<SpriteRenderer>().Size!.Value / 2;
        var (top, bottom) = (camera.WorldToScreen(frame.Position + new Vector3(0, half.Y, 0)).Y, camera.WorldToScreen(frame.Position - new Vector3(0, half.Y, 0)).Y);
        // Taking the smaller and the larger value makes the check independent of which way screen
        // Y runs: the frame must lie between 18 and 702, leaving 18 pixels at both edges.
        Assert.InRange(MathF.Min(top, bottom), 18, 720);
        Assert.InRange(MathF.Max(top, bottom), 0, 720 - 18);
    }

    [Fact]
    public void BeforeAnyVideoItsCloseButtonIsOutOfReach_AndAFirstDabBeforeTheDemoStays()
    {
        // Open is not used here, since its three seconds could run past the moment wanted: the
        // loop stops at the first frame with MenuOnly, and a module not yet found counts as not
        // there.
        Scenes.Register(SceneNames.PAINT_LETTER_SCENE, new PaintLetterScene().Build);
        LaunchToPlayground();
        Ask(SceneNames.PAINT_LETTER_SCENE);
        while (Scenes.Find<PaintLetterModule>()?.navigationController.sceneNavigation.Variant != SceneNavigationVariant.MenuOnly)
        {
            RunFrames();
        }
        Assert.False(Scenes.Find<VideoCloseButton>(includeInactive: true)!.Owner.ActiveInHierarchy);

        // The left stroke of the A, touched before the hand has begun.
        var painting = Scenes.Find<PaintLetterModule>()!.painting;
        var camera = Scenes.Find<Orvel.Kivo.Common.Paint.PaintingTouchManager>()!.paintCamera;
        // The offset is in world units from the letter's middle, turned into a screen point
        // because touches are given in screen coordinates.
        var leg = camera.WorldToScreen(painting.Owner.Position + new Vector3(-0.8f, -0.8f, 0));
        Touches.Press(0, new Vector2(leg.X, leg.Y));
        RunFrames();
        Touches.Release(0);
        RunFrames(2);
        var painted = painting.isPixelPainted.Count(taken => taken);
        Assert.True(painted > 0);
        // Four seconds leave the demo time to start; an equal count and an inactive AutoPainter
        // show that it neither ran nor wiped the dab.
        RunSeconds(4);
        Assert.Equal(painted, painting.isPixelPainted.Count(taken => taken));
        Assert.False(Scenes.Find<AutoPainter>(includeInactive: true)!.Owner.ActiveInHierarchy);
    }

    void Open()
    {
        Scenes.Register(SceneNames.PAINT_LETTER_SCENE, new PaintLetterScene().Build);
        LaunchToPlayground();
        Ask(SceneNames.PAINT_LETTER_SCENE);
        // Three seconds let the scene load and settle, so that Find returns its objects to the
        // caller.
        RunSeconds(3);
    }
}
