using System.Collections;

namespace Kivolanda.Bake;

/// <summary>Several recipes under one name, such as the eight notes of a xylophone.</summary>
public sealed class RecipeSet : Recipe, IEnumerable<(string Name, Recipe Recipe)>
{
    readonly List<(string Name, Recipe Recipe)> members = [];

    /// <summary>Members named "prefix-0", "prefix-1" and so on.</summary>
    public static RecipeSet Numbered(string prefix, int count, Func<int, Recipe> make)
    {
        var set = new RecipeSet();
        for (var i = 0; i < count; i++)
        {
            set.Add($"{prefix}-{i}", make(i));
        }

        return set;
    }

    public void Add(string name, Recipe recipe) => members.Add((name, recipe));

    public override void Bake(BakeOutput output)
    {
        foreach (var (name, recipe) in members)
        {
            recipe.Bake(output.For("/" + name));
        }
    }

    public IEnumerator<(string Name, Recipe Recipe)> GetEnumerator() => members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
