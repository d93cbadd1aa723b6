using Orvel.Kivo.App;
using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.Common.Navigation;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Greetings;
using Orvel.Kivo.Modules.Splash;
using static Orvel.Kivo.App.SceneNames;

namespace Kivolanda.Tests;

public sealed class SplashAndGreetingTests : AppTest
{
    [Theory]
    [InlineData(false, "finished")]
    [InlineData(true, "aborted")]
    public void TheFirstSceneWaitsBeneathTheSplash_WhichDoesNotWaitForSettledContent(bool anotherFails, string status)
    {
        Launch();
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.Dispatch("one", 1);
        if (anotherFails)
        {
            DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_FAILED.Dispatch("another", 1);
        }
        RunSeconds(2.5f);
        Assert.Equal([$"scene.splash.loading.state status={status} loadingtime=0"], EventsNamed("scene.splash.loading.state"));
        Assert.Equal((SplashIntroState.Exiting, SceneManager.GetCurrentScene()), (SplashStatus.introState, Scenes.Active.Name));
        Assert.Empty(Heard);

        RunUntilShown();
        Assert.True(GreetingsEnabledController.IsSceneLoadedForGreetingsIntro());
        RunSeconds(5.2f);
        Assert.Null(Scenes.GetLoaded(SPLASH_SCENE));
    }

    [Fact]
    public void OnceTheSplashHasShrunkAway_ItsOwnPicturesAreLetGo_ButNotThoseThatOtherScenesShare()
    {
        var device = new ReleaseRecorder();
        Drawing.Device = device;
        try
        {
            Launch();
            RunSeconds(2.5f);
            Assert.Empty(device.Released);
            RunUntilShown();
            RunSeconds(1.5f);
            Assert.Contains("app/splash/meadow", device.Released);
            Assert.Contains("app/splash/cloud", device.Released);
            Assert.All(device.Released, name => Assert.StartsWith("app/splash/", name, StringComparison.Ordinal));
        }
        finally
        {
            Drawing.Device = null;
        }
    }

    [Fact]
    public void TheNameShrinksAwayWithItsCloud_NotLeavingTheCloudBare()
    {
        Launch();
        var splash = Scenes.Find<SplashAnimation>()!;
        var (cloud, word) = (splash.logoBackground, splash.lettersContainer);
        var (cloudSize, wordSize) = (cloud.LocalScale.X, word.LocalScale.X);
        for (var frame = 0; cloud.LocalScale.X == cloudSize && frame < 300; frame++)
        {
            RunFrames();
        }
        Assert.NotEqual(cloudSize, cloud.LocalScale.X);
        for (; cloud.LocalScale.X > cloudSize / 20; RunFrames())
        {
            Assert.True(word.ActiveInHierarchy, "The cloud shrinks without its name");
            Assert.Equal(cloud.LocalScale.X / cloudSize, word.LocalScale.X / wordSize, 2);
        }
    }

    [Fact]
    public void TheSplashsFirstPictureDoesNotWaitForTheDragon_WhichIsMadeOnceWhenFirstAskedFor()
    {
        Scenes.Load(SPLASH_SCENE);
        Game.RunFrame(1.0 / 30);
        Assert.NotNull(ApplicationManager.Instance);
        Assert.Empty(Scenes.FindAll<Orvel.Kivo.Characters.Dragon>(includeInactive: true));

        RunFrames();
        var dragon = Assert.Single(Scenes.FindAll<Orvel.Kivo.Characters.Dragon>(includeInactive: true));
        Assert.Same(dragon, ApplicationManager.GetDragon());
    }

    [Fact]
    public void TheSplashSetsTheFingerRulesOfTheRun_EveryFingerCounts_AndADenseScreenWantsALongerDrag()
    {
        var engineValue = Pointers.DragThreshold;
        try
        {
            (Screen.Dpi, Touches.MultiTouch) = (480, false);
            Launch();
            Assert.True(Touches.MultiTouch);
            Assert.Equal(3 * (int)MathF.Round(engineValue * Screen.Height), (int)MathF.Round(Pointers.DragThreshold * Screen.Height));
        }
        finally
        {
            (Pointers.DragThreshold, Screen.Dpi) = (engineValue, 96);
        }
    }

    [Fact]
    public void AChildWhoComesBackAfterThreeHoursIsGreeted_InAnotherAllowedGame()
    {
        Preferences.SetInt("FeatureOnOffBath", 0);
        Preferences.SetString("kivo.greeting.last.activity", WAKE_UP_SCENE);
        LaunchToPlayground();
        StayAway(TimeSpan.FromHours(2.9));
        Assert.Empty(Heard);

        foreach (var expected in new[] { HIDE_AND_SEEK_2_SCENE, WAKE_UP_SCENE })
        {
            StayAway(TimeSpan.FromHours(3.01));
            RunUntilShown();
            Assert.Equal((expected, true), (Scenes.Active.Name, GreetingsEnabledController.IsSceneLoadedForGreetingsIntro()));
        }
        Assert.Contains("exit-phase=greetingsnavtoscenewithnewintro", EventsNamed("exit-scene")[0]);

        FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.Dispatch(SceneLinkType.WakeUp, false);
        FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.Dispatch(SceneLinkType.HideAndSeek2, false);
        Heard.Clear();
        StayAway(TimeSpan.FromHours(5));
        Assert.Empty(Heard);
    }

    [Fact]
    public void SwitchesAreStoredOneByOne()
    {
        Preferences.SetInt("FeatureOnOffKitchen", 0);
        Preferences.SetInt("FeatureOnOffDraw", 7);
        Launch();
        Assert.Contains("games-blocked=True", EventsNamed("settings.appstart.onoff").Single());

        var switches = ApplicationManager.GetFeatureOnOffSettings();
        FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.Dispatch(SceneLinkType.Garden, false);
        Assert.Equal([SceneLinkType.Garden, SceneLinkType.Kitchen], Enum.GetValues<SceneLinkType>().Where(type => !switches.IsFeatureOn(type)));
        Assert.Equal((true, false), (switches.IsFeatureOn("bath_lummerhaven"), switches.IsFeatureOn("no such feature")));

        FeatureOnOffSettings.FEATURE_ON_THEME_SIGNAL.Dispatch("bath_lummerhaven", false);
        Assert.Equal((0, 0), (Preferences.GetInt("FeatureOnOffGarden", 1), Preferences.GetInt("FeatureOnOffbath_lummerhaven", 1)));
    }
}
