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

    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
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
