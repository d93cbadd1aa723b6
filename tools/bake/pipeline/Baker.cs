using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kivolanda.Bake.Pipeline;

/// <summary>Runs the jobs that are not cached, side by side, and brings the content folder up to date.</summary>
internal sealed class Baker(BakeCache cache, TextWriter log)
{
    private readonly TextWriter log = TextWriter.Synchronized(log);
    private int failures;

    /// <summary>The index rows of all assets, or null if a source could not be baked.</summary>
    public List<AssetEntry>? Run(List<Job> jobs, ContentFolder content)
    {
        failures = 0;
        var results = jobs.Select(job => cache.Find(job.Key)).ToArray();
        int[] due = [.. Enumerable.Range(0, jobs.Count).Where(i => results[i] == null)];
        int done = 0;
        var oneAtATime = Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            var watch = Stopwatch.StartNew();
            results[i] = Bake(jobs[i]);
            if (results[i] != null)
                log.WriteLine($"baked {Interlocked.Increment(ref done)}/{due.Length} {jobs[i].Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
        });

        foreach (var (job, result) in jobs.Zip(results))
        {
            foreach (string file in result?.Files ?? [])
            {
                if (!content.Place(file, cache.PathOf(job.Key, file)))
                    Fail(job, $"another source also makes {file}");
            }
        }
        if (failures > 0)
            return null;

        List<AssetEntry> entries = [.. results.SelectMany(result => result!.Entries)];
        content.Finish(entries);
        return entries;
    }

    private JobResult? Bake(Job job)
    {
        try
        {
            var output = new BakeOutput(job.Name, Path.GetDirectoryName(job.SourceFile)!);
            job.MakeRecipe().Bake(output);
            return cache.Store(job.Key, output);
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            string place = cause is InvalidDataException ? "" : cause.StackTrace?.Split('\n').FirstOrDefault(f => f.Contains(":line ")) ?? "";
            Fail(job, $"{cause.Message} {place.Trim()}");
            return null;
        }
    }

    // In the form that MSBuild and editors take for an error in that file.
    private void Fail(Job job, string message)
    {
        Interlocked.Increment(ref failures);
        log.WriteLine($"{job.SourceFile}: error BAKE: {job.Name}: {message.ReplaceLineEndings(" ")}");
    }
}
