namespace Orvel.Kivo.App;

/// <summary>Stands in for every scene of the app that has no builder yet.</summary>
public static class EmptyScene
{
    public static void RegisterForMissingScenes()
    {
        var linked = Enum.GetValues<SceneLinkType>().Where(type => type != SceneLinkType.None).Select(SceneNames.GetName);
        foreach (var name in linked.Append(SceneNames.APP_LOCKED_SCENE).Where(name => !Scenes.IsRegistered(name)))
        {
            Scenes.Register(name, Build);
        }
    }

    static void Build(Scene scene) => scene.Add(
        FlatCamera(out _),
        Group("Module").With(new EmptyModule()));

    sealed class EmptyModule : Module
    {
        protected override void OnStart() => MarkSceneAsReady();
    }
}
