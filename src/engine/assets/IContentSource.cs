namespace Orvel.Engine;

/// <summary>Where a library's files come from. Files are opened from any thread.</summary>
public interface IContentSource
{
    /// <summary>Opens a file by its "/"-parted path, or throws an <see cref="IOException"/>.</summary>
    Stream Open(string path);
}

/// <summary>The files in a folder, and none outside it.</summary>
public sealed class FolderSource(string folder) : IContentSource
{
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public Stream Open(string path)
    {
        var full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal)
            ? File.OpenRead(full)
            : throw new FileNotFoundException($"No file '{path}'.");
    }
}
