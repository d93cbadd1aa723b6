namespace Kivolanda.Desktop.Video;

/// <summary>
/// The decoder's picture blocks, kept from one video to the next: a clip of the size of the last one takes no new memory, where
/// each would otherwise leave a few megabytes behind. Blocks of another size are let go.
/// </summary>
sealed class PictureBlocks(int keep)
{
    readonly Stack<byte[]> kept = new();

    int made;

    /// <summary>How many blocks have been made anew, over all clips.</summary>
    public int Made => Volatile.Read(ref made);

    public int Count
    {
        get
        {
            lock (kept)
            {
                return kept.Count;
            }
        }
    }

    public byte[] Rent(int bytes)
    {
        lock (kept)
        {
            while (kept.TryPop(out var block))
            {
                if (block.Length == bytes)
                {
                    return block;
                }
            }
        }
        Interlocked.Increment(ref made);
        return new byte[bytes];
    }

    public void Return(byte[] block)
    {
        lock (kept)
        {
            if (kept.Count < keep)
            {
                kept.Push(block);
            }
        }
    }

    /// <summary>Lets go of the blocks kept; those handed out come back to be kept again.</summary>
    public void Clear()
    {
        lock (kept)
        {
            kept.Clear();
        }
    }
}
