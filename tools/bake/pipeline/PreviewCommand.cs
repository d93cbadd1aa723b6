/*
 * Runs the preview command: Run splits the arguments into groups of model names and option pairs,
 * has Build make each distinct model once, then draws one picture for each combination of group,
 * pose and yaw and writes them as a single PNG sheet. Building and drawing both run in parallel.
 * Run returns 2 for malformed arguments, 1 when a name does not lead to exactly one sculpture, and
 * 0 on success.
 */
using System.Diagnostics;
using Kivolanda.Bake.Sculpt;

namespace Kivolanda.Bake.Pipeline;

/// <summary>"bake preview": draws sculptures into one picture, from several sides and in several poses.</summary>
internal static class PreviewCommand
{
    private const string Usage = """
        usage: bake preview NAME[+NAME][,NAME] OUT.png [--pose "Head=0,20,0 Smile=100"]... [--yaw 0,40,90,180] [--pitch 8]
                            [--size 400] [--columns 4] [--focus X,Y,Z,RADIUS]
        Run it in the checkout. "+" draws models together, "," one after another. A name may be shortened to its end.
        """;

    public static int Run(string[] args, IReadOnlyList<Job> jobs)
    {
        if (args.Length < 2 || args.Length % 2 != 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        // A lookup keeps repeats of an option: each --pose adds views, while Numbers takes the
        // last value given.
        var options = args[2..].Chunk(2).ToLookup(pair => pair[0], pair => pair[1]);
        float[] Numbers(string option, string usual) => [.. (options[option].LastOrDefault() ?? usual).Split(',').Select(float.Parse)];

        var groups = args[0].Split(',').Select(group => group.Split('+')).ToArray();
        var models = groups.SelectMany(group => group).Distinct().AsParallel().Select(name => (name, model: Build(name, jobs)))
            .ToDictionary(pair => pair.name, pair => pair.model);
        if (models.ContainsValue(null))
        {
            return 1;
        }

        var size = (int)Numbers("--size", "400")[0];
        var pitch = Numbers("--pitch", "8")[0];
        Vector4? focus = options.Contains("--focus") ? new Vector4(Numbers("--focus", "")) : null;
        // Yaw varies fastest, so with one pose and the usual four yaws and four columns each group
        // fills one row; AsOrdered below keeps that order.
        var views =
            from names in groups
            from pose in options["--pose"].DefaultIfEmpty("")
            from yaw in Numbers("--yaw", "0,40,90,180")
            select (shown: names.Select(name => models[name]!), pose: new Pose(pose), yaw);
        var pictures = views.AsParallel().AsOrdered().Select(v => Preview.Draw(v.shown, size, v.yaw, pitch, v.pose, focus)).ToList();
        File.WriteAllBytes(args[1], Preview.Sheet(pictures, (int)Numbers("--columns", "4")[0]).ToPng());
        return 0;
    }

    private static BakedModel? Build(string name, IReadOnlyList<Job> jobs)
    {
        // The added slashes make a match start at a whole part of the name: "dragon" finds
        // "character/dragon" but not "character/snapdragon".
        var found = jobs.Where(job => ("/" + job.Name).EndsWith("/" + name, StringComparison.Ordinal))
            .Select(job => job.MakeRecipe()).OfType<Sculpture>().ToList();
        if (found is not [var sculpture])
        {
            Console.Error.WriteLine($"{name} names {found.Count} sculptures; give it as folder/kebab-name.");
            return null;
        }
        var clock = Stopwatch.StartNew();
        var model = sculpture.Build();
        Console.WriteLine($"{name}: {model.Triangles} triangles in {clock.Elapsed.TotalSeconds:0.0} s");
        return model;
    }
}
