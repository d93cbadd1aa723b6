namespace Kivolanda.Tests.Soak;

/// <summary>
/// How long the long runs play. `./test` plays a short stretch of each; `scripts/soak` sets these variables for the whole.
/// </summary>
public static class SoakLength
{
    /// <summary>Minutes of mashing for each seed.</summary>
    public static double ToddlerMinutes => Number("KIVOLANDA_SOAK_MINUTES", 5);

    public static int Seeds => (int)Number("KIVOLANDA_SOAK_SEEDS", 1);

    /// <summary>Of a scene's first twenty seconds, how many are each tried as the moment to leave it.</summary>
    public static int LeavingSeconds => Math.Clamp((int)Number("KIVOLANDA_SOAK_LEAVING_SECONDS", 1), 1, 20);

    /// <summary>Rounds of every scene; the last is held against the second.</summary>
    public static int Rounds => Math.Max(3, (int)Number("KIVOLANDA_SOAK_ROUNDS", 3));

    /// <summary>Damaged bundles to read, each spoilt in one file by a seed of its own.</summary>
    public static int Bundles => (int)Number("KIVOLANDA_SOAK_BUNDLES", 150);

    /// <summary>How many of the ways that hosts go wrong are played through every scene, and for how long each scene is mashed.</summary>
    public static int HostFaults => Math.Clamp((int)Number("KIVOLANDA_SOAK_HOST_FAULTS", 2), 1, 10);

    public static double HostFaultMashSeconds => Number("KIVOLANDA_SOAK_HOST_MASH", 1);

    public static int Kills => (int)Number("KIVOLANDA_SOAK_KILLS", 3);

    /// <summary>The games that run at once, each in a process of its own.</summary>
    public static int AtOnce => Math.Max(1, (int)Number("KIVOLANDA_SOAK_AT_ONCE", 1));

    /// <summary>Every scene that the menu and the end-of-game panels lead to.</summary>
    public static string[] Scenes =>
        [.. Enum.GetValues<SceneLinkType>().Where(type => type != SceneLinkType.None).Select(SceneNames.GetName)];

    /// <summary>The step that asks for a scene as the menu does: the video player with one of its programmes' categories.</summary>
    public static string Open(string scene) => scene == SceneNames.VIDEO_SCENE ? $"open {scene} categoryId=garden" : $"open {scene}";

    static double Number(string name, double fallback) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } text
            ? double.Parse(text, System.Globalization.CultureInfo.InvariantCulture)
            : fallback;
}
