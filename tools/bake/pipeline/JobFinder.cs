/*
 * Turns art classes and art files into jobs with a name, a hash of their inputs and a delayed
 * recipe. Classes give one job for each public static member that yields a Recipe, files one each
 * by extension. The hash covers the source and the code that handles it, so a change to either
 * gives a new cache key.
 */
using System.Reflection;
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Pipeline;

/// <summary>Lists all that there is to bake in the art folder.</summary>
internal sealed class JobFinder(string artFolder, string toolFolder)
{
    readonly SourceGraph graph = new(artFolder, toolFolder);

    public List<Job> Find(IEnumerable<Type> artTypes) =>
        [.. artTypes.Where(type => !type.IsNested).SelectMany(JobsOfClass), .. JobsOfFiles()];

    /// <summary>
    /// Ordinal order makes the list independent of the file system and culture; a missing folder
    /// gives an empty one.
    /// </summary>
    public static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];

    IEnumerable<Job> JobsOfFiles()
    {
        var pictureToolkit = graph.HashOfToolkit("pictures");
        var indexFormat = graph.HashOfToolkit("recipes");
        foreach (var file in FilesIn(artFolder, "*").Where(file => !Path.GetFileName(file).StartsWith('.')))
        {
            var extension = Path.GetExtension(file);
            var name = NameIn(file, Path.GetFileNameWithoutExtension(file));
            if (extension == ".svg")
            {
                yield return new Job(name, file, Hash.Of(Hash.OfSource(file), pictureToolkit), () => new Picture(File.ReadAllText(file)));
            }
            else if (extension is not (".cs" or ".tsv" or ".md"))
            {
                // Files of kind File keep their extension, so two that differ only in it get
                // different names.
                name += ReadyFile.KindOf(file) == AssetKind.File ? extension : "";
                // Other kinds lose the extension from their name, so it is hashed to tell apart
                // equal bytes under another extension.
                yield return new Job(name, file, Hash.Of(Hash.OfFile(file), extension, indexFormat), () => new ReadyFile(file));
            }
        }
    }

    IEnumerable<Job> JobsOfClass(Type type)
    {
        var files = graph.FilesOf(type);
        if (files.Count == 0)
        {
            yield break;
        }

        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
        {
            if (RecipeOf(member) is { } make)
            {
                // The name joins the source file's folder and the member, without the class:
                // RedBalloon in games/eggs/Hats.cs becomes "games/eggs/red-balloon".
                yield return new Job(NameIn(files[0], Names.Kebab(member.Name)), files[0],
                    Hash.Of(type.Name, graph.HashOfFile(files[0])), make);
            }
        }
    }

    /// <summary>
    /// Property getters are also listed as methods; the IsSpecialName test stops them from making a
    /// second job.
    /// </summary>
    static Func<Recipe>? RecipeOf(MemberInfo member) => member switch
    {
        PropertyInfo property when IsRecipe(property.PropertyType) => () => Call(property.GetMethod!),
        MethodInfo { IsSpecialName: false } method when IsRecipe(method.ReturnType) && method.GetParameters().Length == 0 =>
            () => Call(method),
        FieldInfo field when IsRecipe(field.FieldType) => () => (Recipe)field.GetValue(null)!,
        _ => null,
    };

    static bool IsRecipe(Type type) => type.IsAssignableTo(typeof(Recipe));

    /// <summary>
    /// A delegate lets a recipe's exception through as it is, where Invoke would wrap it in a
    /// TargetInvocationException.
    /// </summary>
    static Recipe Call(MethodInfo method) => method.CreateDelegate<Func<Recipe>>()();

    string NameIn(string sourceFile, string name) =>
        Path.GetRelativePath(artFolder, Path.Combine(Path.GetDirectoryName(sourceFile)!, name)).Replace('\\', '/');
}
