using System.Reflection;
using Orvel.Kivo.App;
using Orvel.Kivo.Common;
using Orvel.Kivo.Common.Navigation;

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
    public string? Navigation => Scenes.Find<SceneNavigation>()?.Variant.ToString();

    /// <summary>The listeners of the static signals, which are the ones that can outlive a scene.</summary>
    public static int CountListeners() => typeof(KivoApp).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType.IsAssignableTo(typeof(ISignal)))
        .Sum(field => (field.GetValue(null) as ISignal)?.listener?.GetInvocationList().Length ?? 0);

    public void Open(string scene, Dictionary<string, string> parameters)
    {
        VisibleScene = null;
        Scenes.Load(scene);
    }
}
