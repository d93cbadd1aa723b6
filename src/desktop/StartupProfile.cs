using System.Runtime;

namespace Kivolanda.Desktop;

/// <summary>
/// Records which methods a start compiles, so that the next start compiles them on another core before they are called.
/// A profile of other builds of the game, or a damaged one, is passed over.
/// </summary>
static class StartupProfile
{
    static bool started;

    /// <summary>The user's cache, where the app keeps its profile: it can always be thrown away.</summary>
    public static string UserCacheFolder => Path.Combine(
        OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "kivolanda");

    /// <summary>Once a process: a second profile in one run would only record what the first has compiled already.</summary>
    public static void Start(string folder, string name)
    {
        if (started)
        {
            return;
        }
        started = true;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name);
    }
}
