using Orvel.Kivo.AppThemes;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Mailbox;
using Own = Orvel.Kivo.Art.Character.Playground;

namespace Orvel.Kivo.Characters;

/// <summary>Home: a wide garden that the child swipes along, where the dragon sleeps, wakes at a tap and then lives on its own.</summary>
public sealed class PlaygroundScene : ISceneBuilder
{
    /// <summary>What the camera sees above and below its middle, at the depth where the dragon walks.</summary>
    public const float HalfHeight = 3.6f;

    public string Name => SceneNames.PLAYGROUND_SCENE;

    static bool CameFromDressing =>
        ApplicationManager.Instance is not null && ApplicationManager.GetKivoSceneManager().GetPreviousScene() == SceneNames.DRESS_DRAGON_SCENE;

    public void Build(Scene scene)
    {
        var cameraObject = DeepCamera(out var camera, HalfHeight).With(new CameraManager(), out var cameraManager)
            // The shake wakes before the camera's memory and stops before it, so a shake cut short is never remembered.
            .With(new PerlinShake(), new MnemonicPlaygroundCamera(), new CameraVisibilityMonitor(), new KeepsWidthOnNarrowScreens());
        camera.CullingMask = LayerMask.AllBut(LayerNames.EGG);
        camera.Background = Palette.Sky;
        GardenLayout.PinSky(cameraObject, -cameraObject.Position.Z);

        var places = GardenLayout.Places();
        var builders = GardenLayout.Builders(places, out var starts);
        var mailbox = MailboxLayout.Create(cameraObject, out var mailboxStand, out var mailboxEggs);
        scene.Add(
            cameraObject,
            TapDispatcher(ignoring: [GardenFlowers.SensorLayer, GardenButterflies.Layer, GardenButterflies.SensorLayer]),
            SwipeScroller(-cameraObject.Position.Z),
            GardenLayout.Scenery(mailboxStand),
            places.Root,
            builders,
            GardenFlowers.Spots(),
            GardenLayout.Monkey(),
            GardenLayout.Squirrel(),
            WhackABird.Trunk(20, 4.8f, places.Root),
            GardenDecorations.Places(out var decorations),
            GardenDecorations.Sounds(),
            GardenButterflies.Create(),
            SeasonalDecorations.Create(out _).At(-0.2f, GardenLayout.Ground, 4.5f).Scaled(0.72f),
            GardenLayout.EggTargets(mailboxEggs),
            mailbox,
            Looping("Garden air", Own.GardenSound),
            EggStage.Dynamic(out var eggScreen, camera, Enum.GetValues<EggContentTypeAsset>()),
            Navigation.Create(out var navigation),
            Group("Navigation").With(new PlaygroundNavigationController { sceneNavigation = navigation }, out var navigationController),
            Group("Dragon controller").With(
                new PlaygroundDragonController
                {
                    eggIntroBehaviourBuilder = starts.EggIntro,
                    defaultIntroBehaviourBuilder = starts.Intro,
                    // Back from being dressed, the dragon shows off its clothes first.
                    defaultStartBehaviourBuilder = CameFromDressing ? starts.BackFromDressing : starts.Awake,
                    cameraManager = cameraManager,
                    BehaviourBuilders = starts.Hub,
                    sleepPosition = places.Sleep,
                    awakeStartPosition = places.AwakeStart,
                },
                out var dragonController),
            Group("Playground").With(new PlaygroundModule
            {
                playgroundDragonController = dragonController,
                navigationController = navigationController,
                eggOpeningScreen = eggScreen,
                decorationsManager = decorations,
            }));
    }
}
