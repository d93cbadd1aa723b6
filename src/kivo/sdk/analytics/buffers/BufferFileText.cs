/*
 * Gives FileBuffer its text form, with one event's JSON on each line. Init reads an existing file
 * through Decode, which passes each line to RestoreJson.
 */
using System.Buffers;
using System.Text;
using Google.Protobuf;

namespace Orvel.Quenta;

/// <summary>Stores each event as a line of JSON.</summary>
public sealed class BufferFileText : FileBuffer
{
    public const string BUFFER_FILENAME = "OrvelDataBuffer.txt";

    public BufferFileText(BufferLimits limits) : base(limits, BUFFER_FILENAME, "text")
    {
        Init();
        DataClient.Debugging?.DebugLog($"Text file buffer initialised with path: {path}, previous saved entries: {entries.Count}");
    }

    protected override void Encode(Event.Event message, IBufferWriter<byte> output)
    {
        // The formatter writes no line breaks and escapes those inside texts, so one line is one
        // event.
        Encoding.UTF8.GetBytes(JsonFormatter.Default.Format(message), output);
        Encoding.UTF8.GetBytes(Environment.NewLine, output);
    }

    protected override void Decode(byte[] stored)
    {
        using var reader = new StreamReader(new MemoryStream(stored));
        while (reader.ReadLine() is { } line)
        {
            // A damaged line is logged and skipped, and the lines after it are still read.
            RestoreJson(line);
        }
    }
}
