namespace Orvel.Kivo.DynamicContent;

/// <summary>What the video service says about a category.</summary>
public sealed class CategoryMeta
{
    public List<string> tags = [];
}
