using Orvel.Kivo.App;
using Orvel.Kivo.Characters;
using Orvel.Kivo.Characters.Asset;
using Orvel.Kivo.Common;
using Orvel.Kivo.DynamicContent;
using Module = Orvel.Kivo.MVC.Module;

namespace Kivolanda.Playtest;

/// <summary>
/// The opening of the day's downloaded egg, until a scene of the app owns one: <c>open EggScene</c>. A garden waits behind the stage;
/// when the gift has arrived the dragon wears it. The phase says "egg", "opened" or, with nothing to open, "no egg". With
/// <c>theme=halloween</c> (or christmas, easter, default) the egg comes in that look, whatever its own.
/// </summary>
sealed class EggScene : ISceneBuilder
{
    public string Name => "EggScene";

    public void Build(Scene scene)
    {
        scene.Add(
            FlatCamera(out var camera).At(0, 0, -20),
            Picture("Garden", Orvel.Kivo.Art.Content.Eggs.Backdrop, order: -30).At(0, 0, 30),
            EggStage.Dynamic(out var screen, camera, Enum.GetValues<EggContentTypeAsset>()),
            Group("Game").With(new EggDevModule(), new EggSceneModule { screen = screen }));
        camera.CullingMask = LayerMask.AllBut(LayerNames.EGG);
    }

    sealed class EggSceneModule : Module
    {
        public required DynamicEggOpeningScreen screen;

        protected override void OnEnable() => DynamicEggOpeningScreen.EGG_CONTENT_DELIVERED.AddListener(HandleDelivered);

        protected override void OnDisable() => DynamicEggOpeningScreen.EGG_CONTENT_DELIVERED.RemoveListener(HandleDelivered);

        protected override void OnStart()
        {
            var dragon = ApplicationManager.GetDragon();
            dragon.Show(new Vector3(0, -4.3f, 4), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), false);
            if (screen.ShouldShowEgg())
            {
                screen.ShowEgg();
                if (EggThemes.ById(ApplicationManager.GetKivoSceneManager().GetCurrentSceneLoadParams().GetValueOrDefault("theme")) is { } theme)
                {
                    screen.egg.SetThemeConfig(theme);
                }
                CurrentGameState.gamePhase = "egg";
            }
            else
            {
                CurrentGameState.gamePhase = "no egg";
            }
            MarkSceneAsReady();
        }

        public override void OnSceneVisible(bool visible)
        {
            if (visible)
            {
                screen.EnableTap();
            }
        }

        void HandleDelivered(DynamicEggAsset egg)
        {
            screen.Hide();
            CurrentGameState.gamePhase = "opened";
            var outfits = DynamicContentRepository.Instance.GetContent(ContentSettings.EggBundle.bundleName)?.Get<GarmentConfigAsset>();
            if (outfits?.GetOutfits().Find(outfit => outfit.egg == egg) is { } outfit)
            {
                var dragon = ApplicationManager.GetDragon();
                outfit.GetAllGarments().ForEach(garment => dragon.dragonGarmentMeshHandler.AddGarment(garment, true));
                StartRoutine(dragon.Happy());
                ApplicationManager.GetSpeaker().voice.PlayAudio(outfit.speakerClip, delay: 1.2f);
            }
        }
    }
}
