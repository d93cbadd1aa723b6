using Orvel.Kivo.App;
using Orvel.Kivo.Common.Navigation;
using static Orvel.Kivo.App.SceneNames;

namespace Kivolanda.Tests;

public sealed class SceneLoadingTests : AppTest
{
    [Fact]
    public void TheOverlayKeepsASceneSilentAndHidden_UntilItIsReady()
    {
        LaunchToPlayground();
        Modal.OpenModal();
        CurrentGameState.gamePhase = "Level 2";
        CurrentGameState.customInfo = new() { ["pops"] = 3, ["bounce"] = "clash" };
        ScenesGetReady = false;
        Ask(KITCHEN_SCENE);
        Assert.Equal(["exit-scene exit-phase=level-2 bounce=false pops=3"], EventsNamed("exit-scene"));
        RunSeconds(5);
        Ask(BATH_SCENE);
        StayAway(TimeSpan.FromSeconds(1));
        Assert.Equal(["sceneloading exit.splash=kitchenscene"], EventsNamed("sceneloading"));
        Assert.Equal((0, false, "unknown"), (Audio.MasterVolume, Modal.IsModalOpen(), CurrentGameState.gamePhase));
        Assert.DoesNotContain("KitchenScene shown", Heard);

        SceneManager.SetSceneReady();
        RunUntilShown();
        Assert.Equal(("KitchenScene shown", 1, null), (Heard[^1], Audio.MasterVolume, Scenes.FindNamed("SceneSplashScreen")));
        Assert.Equal([SPLASH_SCENE, PLAYGROUND_SCENE, KITCHEN_SCENE], SceneManager.GetSceneHistory());
    }

    [Fact]
    public void WhatALeftSceneStillAsksTheNarratorToSay_IsNotHeardOverTheNext()
    {
        LaunchToPlayground();
        var narrator = ApplicationManager.GetSpeaker().GetVoice();
        var before = narrator.PlayAudio(narrator.DragonSleeping);
        RunFrames();
        Assert.True(before.IsRunning());

        Ask(KITCHEN_SCENE);
        RunFrames();
        Assert.False(before.IsRunning());
        var late = narrator.PlayAudio(narrator.EggCanYouOpen);
        RunFrames();
        Assert.False(late.IsRunning());

        RunUntilShown();
        var next = narrator.PlayAudio(narrator.EggCanYouOpen);
        RunFrames();
        Assert.True(next.IsRunning());
    }

    [Fact]
    public void TheOverlayLetsGoOfItsOwnPicturesOnceItHasGone_AndReadsThemAgainForTheNextScene()
    {
        var device = new ReleaseRecorder();
        Drawing.Device = device;
        try
        {
            LaunchToPlayground();
            for (var visit = 0; visit < 2; visit++)
            {
                device.Released.Clear();
                Go(visit == 0 ? KITCHEN_SCENE : BATH_SCENE);
                RunSeconds(1);
                Assert.Null(Scenes.FindNamed("SceneSplashScreen"));
                Assert.Equal(
                    ["app/loading/bloom", "app/loading/medal", "app/loading/sunburst"],
                    device.Released.Where(name => name.StartsWith("app/loading/", StringComparison.Ordinal)).Distinct().Order());
                Assert.DoesNotContain(device.Released, name => name.StartsWith("core/", StringComparison.Ordinal));
            }
        }
        finally
        {
            Drawing.Device = null;
        }
    }

    [Fact]
    public void AskingForTheCurrentSceneRestartsIt_UnlessALoadIsForced()
    {
        LaunchToPlayground();
        Ask(PLAYGROUND_SCENE, new(loadParams: new() { ["key"] = "value" }));
        Assert.Equal(["PlaygroundScene restarted"], Heard);
        Assert.Equal(["scene-view-restart"], Events.Select(Describe));
        Assert.Equal(("value", true), (SceneManager.GetCurrentSceneLoadParams()["key"], SceneManager.IsFirstSceneAfterSplash()));

        Go(PLAYGROUND_SCENE, new(forceNewScene: true));
        Assert.Equal(["PlaygroundScene hidden", "PlaygroundScene shown"], Heard[1..]);
        Assert.Empty(SceneManager.GetCurrentSceneLoadParams());
    }

    [Theory]
    [InlineData(KITCHEN_SCENE, 2, DRAW_SCENE, LoadSceneOrigin.ShortcutMenu, true)]
    [InlineData(KITCHEN_SCENE, 6, DRAW_SCENE, LoadSceneOrigin.ShortcutMenu, false)]
    [InlineData(KITCHEN_SCENE, 1, DRAW_SCENE, LoadSceneOrigin.EndNavigation, false)]
    [InlineData(PLAYGROUND_SCENE, 2, DRAW_SCENE, LoadSceneOrigin.Playground, false)]
    [InlineData(PLAYGROUND_SCENE, 2, BATH_SCENE, LoadSceneOrigin.Playground, true)]
    public void AShortVisitIsABounce(string scene, int seconds, string next, LoadSceneOrigin origin, bool bounce)
    {
        LaunchToPlayground();
        Go(BATH_SCENE);

        // The menu that led here never closed.
        AppSignals.PAUSE_BOUNCE_TIME.Dispatch(true);
        Go(scene);
        RunSeconds(seconds);
        AppSignals.PAUSE_BOUNCE_TIME.Dispatch(true);
        RunSeconds(6);
        Events.Clear();
        Ask(next, new(origin));
        Assert.Equal(bounce ? [$"scene.bounce scene.current={scene.ToLower()} scene.origin=bathscene"] : [], EventsNamed("scene.bounce"));
        Assert.EndsWith($"bounce={bounce}".ToLower(), EventsNamed("exit-scene").Single());
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(17, true)]
    [InlineData(18, true)]
    [InlineData(22, true)]
    [InlineData(40, false)]
    public void ALockDuringALoadEndsOnTheLockScreen_AndAResumeDoesNotLeaveIt(int framesIntoLoad, bool gameGetsReady)
    {
        LaunchToPlayground();
        ScenesGetReady = gameGetsReady;
        Ask(KITCHEN_SCENE);
        RunFrames(framesIntoLoad);
        AppSignals.APP_LOCKED.Dispatch(true);
        Ask(BATH_SCENE);
        RunSeconds(3);
        StayAway(TimeSpan.FromHours(4));
        RunSeconds(3);
        Assert.Equal((APP_LOCKED_SCENE, 1), (Scenes.Active.Name, Audio.MasterVolume));
        Assert.Single(Events, tracked => tracked is Orvel.Quenta.ViewEvent view && view.GetViewId() == "applocked");
        Assert.Equal(["AppLockedScene shown"], Heard.FindAll(line => line.EndsWith("shown")));
        Assert.Null(Scenes.FindNamed("SceneSplashScreen"));

        ScenesGetReady = true;
        AppSignals.APP_LOCKED.Dispatch(false);
        RunUntilShown();
        Assert.Equal("PlaygroundScene shown", Heard[^1]);
    }

    [Fact]
    public void ALockDuringTheSplashIsShownToo()
    {
        Launch();
        AppSignals.APP_LOCKED.Dispatch(true);
        RunFrames(2);
        Assert.Equal(["AppLockedScene shown"], Heard);
    }

    [Fact]
    public void OnlyTheFirstDialogToOpenAndTheLastToCloseAreAnnounced()
    {
        List<bool> announced = [];
        Modal.MODAL_OPEN_SIGNAL.AddListener(announced.Add);
        Modal.OpenModal();
        Modal.OpenModal();
        Modal.CloseModal();
        Assert.True(Modal.IsModalOpen());
        Modal.CloseModal();
        Modal.CloseModal();
        Modal.OpenModal();
        Modal.MODAL_OPEN_SIGNAL.RemoveListener(announced.Add);
        Assert.Equal([true, false], announced);
    }
}
