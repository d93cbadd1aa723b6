/*
 * Checks that one ContentLibrary asked for the same 400 names by eight threads at once gives them
 * equal sprites. The nested source serves an index built in memory and throws for other paths, so
 * asking for a sprite must not open its picture.
 */
namespace Kivolanda.Tests;

public sealed class ContentLibraryTests
{
    [Fact]
    public void ThreadsThatAskForTheSameNamesTogether_EachGetTheOneHandle()
    {
        const int Names = 400, Threads = 8;
        var library = new ContentLibrary(new Files(Names));
        using var start = new Barrier(Threads);
        var seen = new Sprite[Threads][];
        var threads = Enumerable.Range(0, Threads).Select(t => new Thread(() =>
        {
            // Holds the threads until the eighth arrives; otherwise the first could finish its
            // names before the last began.
            start.SignalAndWait();
            seen[t] = [.. Enumerable.Range(0, Names).Select(i => library.Sprite($"pic{i}"))];
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Assert.All(seen, each => Assert.Equal(seen[0], each));
    }

    /// <summary>An index of tiny pictures whose files are never read.</summary>
    sealed class Files(int count) : IContentSource
    {
        public Stream Open(string path) => path == "index.json"
            ? new MemoryStream(System.Text.Encoding.UTF8.GetBytes(
                "[" + string.Join(",", Enumerable.Range(0, count).Select(i => $"{{\"kind\":\"sprite\",\"name\":\"pic{i}\",\"file\":\"pic{i}.png\",\"size\":[1,1]}}")) + "]"))
            : throw new FileNotFoundException(path);
    }
}
