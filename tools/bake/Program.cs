/*
 * Dispatches on the first argument: preview and icons go to their own commands, and anything else
 * is taken as the root of a checkout to bake in full. A full bake passes through Speak, job
 * finding and Run, then turns the resulting entries into Art.g.cs. A failing step returns at once,
 * so the names are written only after a successful bake.
 */
using Kivolanda.Bake.Pipeline;

namespace Kivolanda.Bake;

/// <summary>Bakes a checkout's art/ into artifacts/content, and writes the names by which the game reaches it.</summary>
internal static class Program
{
    static int Main(string[] args)
    {
        // These paths are relative, so preview depends on being started from the checkout's root.
        if (args is ["preview", .. var rest])
            return PreviewCommand.Run(rest, new JobFinder("art", Path.Combine("tools", "bake")).Find(typeof(Program).Assembly.GetTypes()));
        if (args is ["icons", .. var iconArgs])
            return IconsCommand.Run(iconArgs);

        var root = Path.GetFullPath(args.Length > 0 ? args[0] : ".");
        var toolFolder = Path.Combine(root, "tools", "bake");
        // A mistyped command is taken for a path and ends here too, with the usage text and exit
        // code 2.
        if (!Directory.Exists(toolFolder))
        {
            Console.Error.WriteLine("usage: bake [CHECKOUT] | bake preview NAME OUT.png | bake icons DRAWING.svg OUT-FOLDER SIZE...");
            return 2;
        }

        if (CompiledSources.ChangedSinceCompiling() is [var changed, ..])
        {
            Console.WriteLine($"{changed}: error BAKE: changed since the baker was compiled; save it and build again");
            return 1;
        }

        var artFolder = Path.Combine(root, "art");
        var baker = new Baker(new BakeCache(BakeCache.DefaultFolder), Console.Out);
        if (!baker.Speak(artFolder))
        {
            return 1;
        }

        var jobs = new JobFinder(artFolder, toolFolder).Find(typeof(Program).Assembly.GetTypes());
        var content = new ContentFolder(Path.Combine(root, "artifacts", "content"));
        // Null means failure, and returning here leaves the previous Art.g.cs in place.
        if (baker.Run(jobs, content) is not { } entries)
        {
            return 1;
        }

        // Left alone when the same, or every new picture would recompile the game.
        var names = new FileInfo(Path.Combine(root, "artifacts", "generated", "Art.g.cs"));
        var code = ArtNames.Generate(entries);
        if (!names.Exists || File.ReadAllText(names.FullName) != code)
        {
            names.Directory!.Create();
            File.WriteAllText(names.FullName, code);
        }
        return 0;
    }
}
