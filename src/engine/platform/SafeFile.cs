using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>
/// Writes files so that a kill or a full disk leaves the old file or the new one, never half of either, and so that a file that
/// is reported written survives a power cut: its bytes reach the disk before the rename, and the folder's entry after it.
/// </summary>
public static partial class SafeFile
{
    const int ReadOnly = 0, CloseOnExec = 0x80000;

    /// <summary>The folder's file system cannot flush a folder; its entries then go to the disk on their own.</summary>
    const int NotSupported = 22;

    /// <summary>
    /// Writes the whole file anew beside it and renames it into place, so that a link found at the path, or at the temporary file's,
    /// is replaced and never followed to a file elsewhere. A file that need outlast only a kill, not a power cut, may go without
    /// <paramref name="durable"/>'s two waits for the disk.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents, bool durable = true)
    {
        var temporary = path + ".tmp";
        // A temporary file left by a kill goes first, and the new one must be new: a link in its place would be written through.
        File.Delete(temporary);
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(contents);
                file.Flush(flushToDisk: durable);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
        if (durable)
        {
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
    }

    /// <summary>
    /// At most the first <paramref name="limit"/> bytes of a file, so that a file grown beyond all reason, by damage or on purpose, is
    /// never read whole into memory; <paramref name="whole"/> tells whether that was all of it.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static byte[] ReadAtMost(string path, int limit, out bool whole)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        var length = file.Length;
        var bytes = new byte[Math.Min(length, limit)];
        file.ReadExactly(bytes);
        whole = length <= limit;
        return bytes;
    }

    /// <summary>The whole file, or none, unread, when it is longer than <paramref name="limit"/>.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static byte[]? ReadWhole(string path, int limit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        if (file.Length > limit)
        {
            return null;
        }
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>True for the failures that any file operation must expect.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Puts the folder's entries on the disk, as a rename in it left them, on Linux, where a rename otherwise waits in memory for
    /// seconds; true when they were. Elsewhere the file system keeps its own order. A folder that cannot be opened is left as it is.
    /// </summary>
    /// <exception cref="IOException">The disk failed to take them; the file may be the old one after a power cut.</exception>
    internal static bool FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }
        int descriptor;
        try
        {
            descriptor = Open(folder, ReadOnly | CloseOnExec);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own order.
            return false;
        }
        if (descriptor < 0)
        {
            return false;
        }
        try
        {
            if (Sync(descriptor) == 0)
            {
                return true;
            }
            var error = Marshal.GetLastPInvokeError();
            return error == NotSupported ? false : throw new IOException($"The folder {folder} could not be written to the disk ({Marshal.GetPInvokeErrorMessage(error)})");
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
