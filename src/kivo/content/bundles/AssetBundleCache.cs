using System.Text.RegularExpressions;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Downloaded bundles on disk, one version of each, under the data folder. Only bundles that passed their checks are kept, and
/// only names that are plain file names reach the disk.
/// </summary>
public static partial class AssetBundleCache
{
    const string Folder = "bundles";

    public static bool IsReady => true;

    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9_.-]{0,63}$")]
    private static partial Regex SafeName();

    public static bool IsSafeName(string bundleName) => SafeName().IsMatch(bundleName) && !bundleName.Contains("..");

    /// <summary>A version that names a copy on disk: none below 0, whose file name no listing would read back.</summary>
    static bool IsSafe(string bundleName, int version) => IsSafeName(bundleName) && version >= 0;

    /// <summary>The bytes of that version, if they are here.</summary>
    public static byte[]? Read(string bundleName, int version)
    {
        if (!IsSafe(bundleName, version))
        {
            return null;
        }
        var path = PathOf(bundleName, version);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"The cached bundle '{bundleName}:{version}' cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>The newest copy on disk older than that version, if there is one.</summary>
    public static (int version, byte[] data)? ReadOlder(string bundleName, int version)
    {
        if (!IsSafeName(bundleName))
        {
            return null;
        }
        try
        {
            var older = Copies(bundleName).Select(copy => copy.version).Where(found => found < version).DefaultIfEmpty(-1).Max();
            return older >= 0 && Read(bundleName, older) is { } data ? (older, data) : null;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"The cached copies of bundle '{bundleName}' cannot be listed: {exception.Message}");
            return null;
        }
    }

    /// <summary>Keeps this version in place of any other of the bundle.</summary>
    public static void Store(string bundleName, int version, byte[] data)
    {
        if (!IsSafe(bundleName, version))
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.Combine(Platform.DataFolder, Folder));
            SafeFile.Replace(PathOf(bundleName, version), data);
            foreach (var (older, _) in Copies(bundleName).Where(copy => copy.version != version))
            {
                File.Delete(older);
            }
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"The bundle '{bundleName}:{version}' cannot be kept: {exception.Message}");
        }
    }

    /// <summary>Forgets a damaged copy, so that the next attempt downloads it again.</summary>
    public static void Remove(string bundleName, int version)
    {
        if (IsSafe(bundleName, version))
        {
            try
            {
                File.Delete(PathOf(bundleName, version));
            }
            catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
            {
                Log.Warning($"The cached bundle '{bundleName}:{version}' cannot be removed: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Keeps the newest copy of each bundle and removes every other file of the folder: older copies, files under a version that
    /// is no version, and what a write cut short left behind. Done at start, so that old versions do not pile up unseen.
    /// </summary>
    public static void KeepNewest()
    {
        var folder = Path.Combine(Platform.DataFolder, Folder);
        try
        {
            if (!Directory.Exists(folder))
            {
                return;
            }
            var files = Directory.GetFiles(folder);
            HashSet<string> newest =
            [
                .. files.Select(path => (path, copy: CopyOf(Path.GetFileName(path))))
                    .Where(file => file.copy is not null)
                    .GroupBy(file => file.copy!.Value.Name, StringComparer.Ordinal)
                    .Select(copies => copies.MaxBy(file => file.copy!.Value.Version).path),
            ];
            foreach (var path in files.Where(path => !newest.Contains(path)))
            {
                File.Delete(path);
            }
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"The cached bundles cannot be tidied: {exception.Message}");
        }
    }

    /// <summary>The bundle and version of a file name such as "eggs.12.zip"; none for any other name.</summary>
    static (string Name, int Version)? CopyOf(string fileName)
    {
        if (!fileName.EndsWith(".zip", StringComparison.Ordinal) || fileName.LastIndexOf('.', fileName.Length - 5) is not (> 0 and var dot))
        {
            return null;
        }
        var name = fileName[..dot];
        return IsSafeName(name) && int.TryParse(fileName[(dot + 1)..^4], System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var version)
            ? (name, version)
            : null;
    }

    /// <summary>The copies of this bundle on disk, and not those of a bundle whose name merely begins with its name.</summary>
    static IEnumerable<(string path, int version)> Copies(string bundleName)
    {
        var folder = Path.Combine(Platform.DataFolder, Folder);
        if (!Directory.Exists(folder))
        {
            yield break;
        }
        foreach (var path in Directory.GetFiles(folder, bundleName + ".*.zip"))
        {
            if (int.TryParse(Path.GetFileName(path)[(bundleName.Length + 1)..^4], System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out var found))
            {
                yield return (path, found);
            }
        }
    }

    static string PathOf(string bundleName, int version) =>
        Path.Combine(Platform.DataFolder, Folder, $"{bundleName}.{version.ToString(System.Globalization.CultureInfo.InvariantCulture)}.zip");
}
