using System.Runtime;

namespace Kivolanda.Desktop;

/// <summary>
/// Records which methods a start compiles, so that the next start compiles them on another core before they are called.
/// A profile of other builds of the game, or a damaged one, is passed over. The very first start takes the one that the package
/// brings beside the program, recorded when it was made.
/// </summary>
static class StartupProfile
{
    static bool started;

    /// <summary>The user's cache, where the app keeps its profile: it can always be thrown away.</summary>
    public static string UserCacheFolder => OperatingSystem.IsWindows()
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "kivolanda")
        : CacheFolderFor(Environment.GetEnvironmentVariable("XDG_CACHE_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// XDG_CACHE_HOME when it is an absolute path, else ~/.cache: a relative one is no place at all, and would put the cache
    /// wherever the game happened to be started.
    /// </summary>
    internal static string CacheFolderFor(string? xdgCacheHome, string home) => Path.Combine(
        xdgCacheHome is { Length: > 0 } && Path.IsPathRooted(xdgCacheHome) ? xdgCacheHome : Path.Combine(home, ".cache"),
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
        TakeShipped(Path.Combine(folder, name), Path.Combine(AppContext.BaseDirectory, name));
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name);
    }

    internal static void TakeShipped(string own, string shipped)
    {
        if (File.Exists(own) || !File.Exists(shipped) || Path.GetFullPath(own) == Path.GetFullPath(shipped))
        {
            return;
        }
        try
        {
            File.Copy(shipped, own);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            // Another start took it first, or the cache is full: this start goes without, as a first start did before.
        }
    }
}
