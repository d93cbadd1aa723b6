namespace Orvel.Kivo.DynamicContent;

/// <summary>Whether a category's videos are eggs that the child unlocks one by one.</summary>
public sealed class ListEggData
{
    public bool eggList;
}
