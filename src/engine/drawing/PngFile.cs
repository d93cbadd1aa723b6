/*
 * Walks a PNG's chunks in order, checking each length against the bytes left and each checksum
 * against Crc, which uses the table built once by MakeTable. The size comes from the first chunk
 * but is returned only when the closing chunk is reached, so a file cut off anywhere before that
 * gives null.
 */
using System.Buffers.Binary;

namespace Orvel.Engine;

/// <summary>Tells a whole PNG file from one that was cut short or damaged, without decoding it: every chunk carries a checksum.</summary>
public static class PngFile
{
    static readonly uint[] table = MakeTable();

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's size, when the file is a PNG whose every chunk is whole, from its header to its closing chunk.</summary>
    public static (int Width, int Height)? Measure(ReadOnlySpan<byte> file)
    {
        if (file.Length < Signature.Length || !file[..Signature.Length].SequenceEqual(Signature))
        {
            return null;
        }
        (int Width, int Height)? size = null;
        // The 12 bytes are a chunk's length, type and checksum, 4 each; an empty chunk takes just
        // those.
        for (var at = Signature.Length; at + 12 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            // The loop condition keeps the subtraction from going below zero, and passing this
            // test means the length fits an int for the casts below.
            if (length > (uint)(file.Length - at - 12))
            {
                return null;
            }
            // The checksum covers type and data, but not the length field.
            var chunk = file.Slice(at + 4, 4 + (int)length);
            if (Crc(chunk) != BinaryPrimitives.ReadUInt32BigEndian(file[(at + 8 + (int)length)..]))
            {
                return null;
            }
            var type = chunk[..4];
            if (size is null)
            {
                // The header must come first and hold at least the two 4-byte dimensions.
                if (!type.SequenceEqual("IHDR"u8) || length < 8)
                {
                    return null;
                }
                size = (BinaryPrimitives.ReadInt32BigEndian(chunk[4..]), BinaryPrimitives.ReadInt32BigEndian(chunk[8..]));
            }
            at += 12 + (int)length;
            if (type.SequenceEqual("IEND"u8))
            {
                // Bytes after the closing chunk are not looked at.
                return size;
            }
        }
        return null;
    }

    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return ~crc;
    }

    static uint[] MakeTable()
    {
        var made = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var bit = 0; bit < 8; bit++)
            {
                // Eight steps stand for the eight bits of n: 128 is shifted down to 1 in seven,
                // and the eighth gives 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            made[n] = c;
        }
        return made;
    }
}
