/*
 * Builds the object that carries the application manager, together with the measuring components
 * and templates the manager is given. SplashScene adds the result of Root after the logging,
 * analytics and experiments objects, which have to be there first. Most services are passed as
 * templates and not as live objects, several of them wrapped by Holding.
 */
using Orvel.Kivo.App.AppDebug;
using Orvel.Kivo.App.Perf;
using Orvel.Kivo.Characters;
using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.Common.UserSeen;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Greetings;
using Orvel.Kivo.Modules.Timer;

namespace Orvel.Kivo.App;

/// <summary>The application manager, with the templates of all that lives for the whole run.</summary>
public static class AppServices
{
    /// <summary>
    /// The resolution manager and the two counters are added before the manager because their out
    /// variables supply the references set in its initializer; moving them below it would not
    /// compile.
    /// </summary>
    public static SceneObject Root() => Group("ApplicationManager", CoreTemplates.CommonSoundEffects.Draft())
        .With(new ScreenResolutionManager(), out var resolution)
        .With(new FpsCounter(), out var fps)
        .With(new MemoryCounter(), out var memory)
        .With(new ApplicationManager
        {
            dragonTemplate = DragonTemplates.Dragon,

            speakerTemplate = DragonTemplates.Speaker,

            kivoSceneManagerTemplate = Holding(() => new KivoSceneManager { sceneSplashScreenTemplate = LoadingOverlay.Template }),

            eggManagerTemplate = EggManagers.Dynamic,
            staticEggManagerTemplate = EggManagers.Static,
            videoApiEggManagerTemplate = EggManagers.VideoApi,
            eggsNotSeenManagerTemplate = Holding(() => new EggsNotSeenManager { eggBundleConfig = ContentSettings.EggBundle }),
            dynamicContentTemplate = ContentSettings.Chain,

            featureOnOffSettingsTemplate = Holding(() => new FeatureOnOffSettings()),
            greetingsControllerTemplate = Holding(() => new GreetingsController()),
            configServiceTemplate = Holding(() => new ConfigManager { retryDelays = [5, 30, 120] }),
            statisticsManagerTemplate = Holding(() => new QuentaStatisticsManager()),

            timerTemplate = TimerTemplates.Timer,
            debugInfoPanelTemplate = DeveloperPanels.Overlay,

            screenResolutionManager = resolution,
            fpsCounter = fps,
            memoryCounter = memory,
        });

    /// <summary>
    /// The component is created inside the template's function, so each run of that function makes
    /// a new one and none is shared. The group takes the type's name, such as
    /// "GreetingsController".
    /// </summary>
    static Template Holding<T>(Func<T> create) where T : Component => new(() => Group(typeof(T).Name).With(create()));
}
