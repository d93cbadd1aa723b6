namespace Kivolanda.Playtest;

/// <summary>What the playtest knows of the app itself: how scenes are asked for, and which one the child can see.</summary>
sealed class AppProbe
{
    public AppProbe(Journal journal)
    {
        Scenes.RegisterAll(typeof(AppProbe).Assembly);
        Scenes.Loaded += scene =>
        {
            VisibleScene = scene.Name;
            journal.Note("scene", new() { ["name"] = scene.Name });
        };
    }

    /// <summary>None while one scene gives way to the next.</summary>
    public string? VisibleScene { get; private set; }

    public string Scene => Scenes.Active.Name;
    public string? Phase => null;
    public string? Navigation => null;

    public void Open(string scene, Dictionary<string, string> parameters)
    {
        VisibleScene = null;
        Scenes.Load(scene);
    }
}
