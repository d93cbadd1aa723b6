/*
 * Gives FileBuffer its binary form: each event is a varint length followed by its protobuf bytes.
 * Encode appends one such record, and Decode, called through Init, reads them back into entries.
 */
using System.Buffers;
using Google.Protobuf;

namespace Orvel.Quenta;

/// <summary>Stores the events one after another, each behind its length.</summary>
public sealed class BufferFileBinary : FileBuffer
{
    public const string BUFFER_FILENAME = "OrvelDataBuffer.bin";

    public BufferFileBinary(BufferLimits limits) : base(limits, BUFFER_FILENAME, "binary")
    {
        DataClient.Debugging?.DebugLog($"Initialising binary buffer with path: {path}");
        Init();
        DataClient.Debugging?.DebugLog($"Binary file buffer initialised with path: {path}, previous saved entries: {entries.Count}");
    }

    protected override void Encode(Event.Event message, IBufferWriter<byte> output)
    {
        // Five bytes hold any 32-bit length at seven bits a byte, lowest first. A size of 300
        // becomes 0xAC 0x02: 44 with the high bit set to say that more follows, then 2.
        var length = output.GetSpan(5);
        var used = 0;
        for (var size = (uint)message.CalculateSize(); ; size >>= 7)
        {
            if (size < 0x80)
            {
                length[used++] = (byte)size;
                break;
            }
            length[used++] = (byte)(size | 0x80);
        }
        // The length must be committed before the event is written, or the event would overwrite
        // it.
        output.Advance(used);
        message.WriteTo(output);
    }

    protected override void Decode(byte[] stored)
    {
        using var input = new CodedInputStream(stored);
        while (!input.IsAtEnd)
        {
            ByteString? record = null;
            try
            {
                // The record is read whole first: one that is cut off between two fields would parse.
                record = input.ReadBytes();
                if (!record.IsEmpty)
                {
                    Restore(Event.Event.Parser.ParseFrom(record));
                }
            }
            catch (InvalidProtocolBufferException exception)
            {
                Log.Error($"Unable to parse line from buffer, exception: {exception.Message}");
                // Without a record the length or its bytes were unreadable, so the start of the
                // next one is unknown and reading ends. A record that was read but doesn't parse
                // is skipped alone.
                if (record is null)
                {
                    return;
                }
            }
        }
    }
}
