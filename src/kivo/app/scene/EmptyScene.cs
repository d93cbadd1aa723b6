/*
 * Gives every linked scene that lacks a builder a simple page with a background and a menu, so
 * that its name can still be opened. It has to run after the real builders are registered, since
 * it fills only the names still free.
 */
namespace Orvel.Kivo.App;

/// <summary>Stands in for every scene of the app that has no builder yet.</summary>
public static class EmptyScene
{
    public static void RegisterForMissingScenes()
    {
        var linked = Enum.GetValues<SceneLinkType>().Where(type => type != SceneLinkType.None).Select(SceneNames.GetName);
        // Each name is checked just before its turn, so a name that occurs twice is registered
        // once.
        foreach (var name in linked.Append(SceneNames.APP_LOCKED_SCENE).Where(name => !Scenes.IsRegistered(name)))
        {
            Scenes.Register(name, Build);
        }
    }

    static void Build(Scene scene) => scene.Add(
        FlatCamera(out _),
        Picture(Art.App.Splash.Meadow),
        Navigation.Create(out var navigation),
        Group("Module").With(new EmptyModule { navigation = navigation }));

    sealed class EmptyModule : Module
    {
        public required SceneNavigation navigation;

        public override void OnSceneVisible(bool visible)
        {
            if (visible)
            {
                navigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
            }
        }

        /// <summary>
        /// There is nothing to load, so the scene reports itself ready at once.
        /// </summary>
        protected override void OnStart() => MarkSceneAsReady();
    }
}
