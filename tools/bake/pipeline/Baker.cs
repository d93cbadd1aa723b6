using System.Collections.Concurrent;
using System.Diagnostics;
using Kivolanda.Bake.Speech;

namespace Kivolanda.Bake.Pipeline;

/// <summary>Runs the jobs that are not cached, side by side, and brings the content folder up to date.</summary>
internal sealed class Baker(BakeCache cache, TextWriter log)
{
    readonly TextWriter log = TextWriter.Synchronized(log);
    int failures;

    /// <summary>Speaks the new and changed lines of every table into the art folder. False if one could not be spoken.</summary>
    public bool Speak(string artFolder)
    {
        failures = 0;
        foreach (var table in JobFinder.FilesIn(artFolder, LineTable.FileName))
        {
            try
            {
                if (new LineTable(table).Update() is > 0 and int count)
                {
                    log.WriteLine($"spoke {count} of {table}");
                }
            }
            catch (Exception exception)
            {
                Fail(table, exception.GetBaseException().Message);
            }
        }
        return failures == 0;
    }

    /// <summary>The index rows of all assets, or null if a source could not be baked.</summary>
    public List<AssetEntry>? Run(List<Job> jobs, ContentFolder content)
    {
        failures = 0;
        var results = jobs.Select(job => cache.Find(job.Key)).ToArray();
        int[] due = [.. Enumerable.Range(0, jobs.Count).Where(i => results[i] == null)];
        var done = 0;
        var oneAtATime = Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            var watch = Stopwatch.StartNew();
            results[i] = Bake(jobs[i]);
            if (results[i] != null)
            {
                log.WriteLine($"baked {Interlocked.Increment(ref done)}/{due.Length} {jobs[i].Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            }
        });

        foreach (var (job, result) in jobs.Zip(results))
        {
            foreach (var file in result?.Files ?? [])
            {
                if (!content.Place(file, cache.PathOf(job.Key, file)))
                {
                    Fail(job.SourceFile, $"another source also makes {file}");
                }
            }
        }
        if (failures > 0)
        {
            return null;
        }

        List<AssetEntry> entries = [.. results.SelectMany(result => result!.Entries)];
        content.Finish(entries);
        return entries;
    }

    JobResult? Bake(Job job)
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
            var place = cause is InvalidDataException ? "" : cause.StackTrace?.Split('\n').FirstOrDefault(f => f.Contains(":line ")) ?? "";
            Fail(job.SourceFile, $"{job.Name}: {cause.Message} {place.Trim()}");
            return null;
        }
    }

    // In the form that MSBuild and editors take for an error in that file.
    void Fail(string sourceFile, string message)
    {
        Interlocked.Increment(ref failures);
        log.WriteLine($"{sourceFile}: error BAKE: {message.ReplaceLineEndings(" ")}");
    }
}
