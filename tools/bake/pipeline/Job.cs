namespace Kivolanda.Bake.Pipeline;

/// <summary>One asset to bake. Its recipe is made only if nothing is cached for the name and the hash of the inputs.</summary>
internal sealed record Job(string Name, string SourceFile, string InputHash, Func<Recipe> MakeRecipe)
{
    public string Key { get; } = Hash.Of(Name, InputHash);
}

/// <summary>What a job made: its index rows and its files, named from the content folder.</summary>
internal sealed record JobResult(List<AssetEntry> Entries, List<string> Files);
