using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>
/// Decoded pixels kept outside the managed heap, so that a picture on its way to the graphics device leaves no garbage behind:
/// a scene's backdrops come to tens of megabytes, which would otherwise stay held until the next full collection.
/// </summary>
sealed unsafe class PixelBlock : IDisposable
{
    byte* bytes;

    PixelBlock(int width, int height, bool zeroed)
    {
        (Width, Height) = (width, height);
        var length = (nuint)width * (nuint)height * 4;
        bytes = (byte*)(zeroed ? NativeMemory.AllocZeroed(length) : NativeMemory.Alloc(length));
    }

    ~PixelBlock() => Free();

    public int Width { get; }
    public int Height { get; }

    public Span<byte> Bytes => bytes is null ? throw new ObjectDisposedException(nameof(PixelBlock)) : new(bytes, Width * Height * 4);

    public Span<Color32> Pixels => MemoryMarshal.Cast<byte, Color32>(Bytes);

    public nint Address => (nint)bytes;

    public static PixelBlock Clear(int width, int height) => new(width, height, zeroed: true);

    public static PixelBlock Uninitialized(int width, int height) => new(width, height, zeroed: false);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    /// <summary>Frees what a decoding in flight produces once it is done, for pixels that are no longer wanted.</summary>
    public static void DisposeWhenDone(Task<PixelBlock>? decoding) => decoding?.ContinueWith(
        static task => task.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);

    void Free()
    {
        if (bytes is not null)
        {
            NativeMemory.Free(bytes);
            bytes = null;
        }
    }
}
