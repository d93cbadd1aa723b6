namespace Orvel.Kivo.DynamicContent;

/// <summary>What the video service says about a category.</summary>
public sealed class CategoryMeta
{
    public ListContentInfo contentInfo = new();

    /// <summary>Carried, not read.</summary>
    public List<string> tags = [];
}
