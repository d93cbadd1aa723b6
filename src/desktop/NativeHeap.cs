using System.Runtime.InteropServices;

namespace Kivolanda.Desktop;

/// <summary>How the C library hands out the memory of pictures: the decoded ones and the graphics driver's copies.</summary>
static partial class NativeHeap
{
    // The C library's own name for the size from which a block is mapped alone.
    const int MmapThreshold = -3;
    const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has every large block mapped alone and unmapped when freed. Left alone, the C library raises that size to the largest block
    /// freed so far, up to 32 MB, after which a scene's pictures are carved out of heaps that it keeps when the next scene comes.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
