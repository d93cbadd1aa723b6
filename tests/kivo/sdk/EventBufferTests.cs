/*
 * Checks the event buffers that keep analytics events in binary files, text files, preferences or
 * memory until they are sent. A test usually fills a buffer with Named events, damages or reopens
 * its storage, and reads the names back with Batch, which also removes them. Opening a second
 * buffer on the same storage stands for a restart. Parsing problems are reported as errors, which
 * TakeErrors collects and empties.
 */
using Event;
using Orvel.Quenta;

namespace Kivolanda.Tests;

public sealed class EventBufferTests : EngineTest
{
    static readonly BufferLimits limits = new(limitCount: 10, limitSeconds: 30, hardLimit: 1000, hardLimitRemove: 100, limitBytes: 1000);

    [Theory]
    [InlineData(BufferFileBinary.BUFFER_FILENAME)]
    [InlineData(BufferFileText.BUFFER_FILENAME)]
    public void AFileCutAtAnyByteKeepsEveryWholeEvent_AndTakesNewOnes(string fileName)
    {
        var (path, binary) = (Path.Combine(Platform.DataFolder, fileName), fileName == BufferFileBinary.BUFFER_FILENAME);
        IBuffer Open() => binary ? new BufferFileBinary(limits) : new BufferFileText(limits);
        var (buffer, ends) = (Open(), new List<long>());
        // The middle name takes two bytes in UTF-8, so some cuts fall inside a character.
        string[] names = ["a", "å", "c"];
        foreach (var name in names)
        {
            buffer.Add(Named(name));
            // Each end is the file length at which one more event is whole. A text line counts as
            // whole without its line break, hence the subtraction.
            ends.Add(new FileInfo(path).Length - (binary ? 0 : Environment.NewLine.Length));
        }
        var whole = File.ReadAllBytes(path);
        for (var cut = 0; cut <= whole.Length; cut++)
        {
            File.WriteAllBytes(path, whole[..cut]);
            // This buffer reads the cut file and adds to it; the next one must find the whole
            // events and the new one. If the ends were 20, 41 and 61, a cut at 45 would keep two.
            Open().Add(Named("new"));
            Assert.True(TakeErrors().Count <= 1);
            Assert.Equal([.. names.Take(ends.Count(end => end <= cut)), "new"], Batch(Open()));
            // Reopening reports nothing, so the damaged tail is gone after the first add and does
            // not spoil the event behind it.
            Assert.Empty(TakeErrors());
        }
    }

    /// <summary>The buffer's file is written as every other: a link there, to a file outside the data folder, is replaced.</summary>
    [Theory]
    [InlineData(BufferFileBinary.BUFFER_FILENAME)]
    [InlineData(BufferFileText.BUFFER_FILENAME)]
    public void ALinkedFileIsReplaced_AndWhatItLedToIsLeftAlone(string fileName)
    {
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere["precious"], "precious");
        var path = Path.Combine(Platform.DataFolder, fileName);
        File.CreateSymbolicLink(path, elsewhere["precious"]);
        IBuffer Open() => fileName == BufferFileBinary.BUFFER_FILENAME ? new BufferFileBinary(limits) : new BufferFileText(limits);

        Open().Add(Named("a"));
        // The text behind the link is no valid buffer, so errors from reading it are expected and
        // cleared here.
        TakeErrors();
        Assert.Equal("precious", File.ReadAllText(elsewhere["precious"]));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(["a"], Batch(Open()));
    }

    /// <summary>
    /// Offline, the app's buffer fills to its hard limit, and every event then writes the whole file anew: it is put together once,
    /// in one piece, not byte by byte.
    /// </summary>
    [Fact]
    public void AnEventAddedToAFullBufferCostsAboutTheFileOnce()
    {
        var (buffer, fileName) = (new BufferFileBinary(limits), BufferFileBinary.BUFFER_FILENAME);
        // With one more event the count is 991, which stays below the hard limit of 1000, so no
        // removal distorts the measurement.
        for (var i = 0; i < 990; i++)
        {
            buffer.Add(Named($"event {i}", size: 600));
        }
        var length = new FileInfo(Path.Combine(Platform.DataFolder, fileName)).Length;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        buffer.Add(Named("one more", size: 600));
        // Three times the file length leaves room for the serialized bytes and some copies, but
        // not for growth with each byte or event.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 3 * length);
    }

    /// <summary>Of a file grown past all reason only the beginning is read; the buffer then starts afresh, and tracking goes on.</summary>
    [Fact]
    public void AFileBeyondTheCapIsReadOnlyInPart()
    {
        var path = Path.Combine(Platform.DataFolder, BufferFileBinary.BUFFER_FILENAME);
        using (var huge = File.Create(path))
        {
            // Setting the length makes the file 2 GiB and one byte long without writing the
            // content. That is more than a single byte array can hold, so reading it whole would
            // fail.
            huge.SetLength((2L << 30) + 1);
        }
        var buffer = new BufferFileBinary(limits);
        Assert.Contains("larger than 16 MB", Assert.Single(TakeErrors()));
        buffer.Add(Named("a"));
        Assert.Equal(["a"], Batch(new BufferFileBinary(limits)));
        Assert.True(new FileInfo(path).Length < 100);
    }

    [Fact]
    public void ADamagedPreferenceLosesOnlyTheDamage()
    {
        // The separator cuts this into three pieces: a broken one, a with spaces around it, and b.
        // The first gives the one error.
        Preferences.SetString("OrvelDataBuffer", """{"name":#!# {"name":"a"} #!#{"name":"b","time":{"seconds":5}}""");
        var buffer = new BufferPreferences(limits);
        Assert.StartsWith("Unable to parse line from buffer", Assert.Single(TakeErrors()));
        // Clearing one event removes a, the oldest, and the change must reach the preferences for
        // the next buffer to see b alone.
        buffer.Clear(1);
        Assert.Equal(["b"], Batch(new BufferPreferences(limits)));
    }

    [Fact]
    public void BatchesKeepToTheByteLimit_AndAnEventBeyondItBlocksNothing()
    {
        var buffer = new BufferMemory(limits);
        // Two events of 400 fit into 1000 bytes with their overhead, a third does not. The huge
        // one exceeds the limit by itself, so it is dropped with an error and d still gets its
        // turn.
        foreach (var (name, size) in new[] { ("a", 400), ("b", 400), ("c", 400), ("huge", 1000), ("d", 1) })
        {
            buffer.Add(Named(name, size));
        }
        Assert.Equal(["a", "b"], Batch(buffer));
        Assert.Equal(["c"], Batch(buffer));
        Assert.Equal(["d"], Batch(buffer));
        Assert.Contains("huge", Assert.Single(TakeErrors()));

        buffer.Add(Named("e"));
        // The limit is 30 seconds: at 29 the single event may wait, at 30.1 it is due.
        RunSeconds(29);
        Assert.False(buffer.ShouldFlush());
        RunSeconds(1.1f);
        Assert.True(buffer.ShouldFlush());
    }

    /// <summary>
    /// The type is padding that sets the event's size; the encoded event is somewhat larger, as
    /// name and field headers come on top.
    /// </summary>
    static Event.Event Named(string name, int size = 3) => new() { Name = name, Type = new string('x', size), Content = new Content() };

    static string[] Batch(IBuffer buffer) =>
        [.. buffer.GetAllWithoutHittingBytesLimit(clearImmediately: true, new Timestamp()).Events.Select(each => each.Name)];
}
