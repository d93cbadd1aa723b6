namespace Orvel.Kivo.Modules.Dance;

/// <summary>A family of moves, with the colour of its button, its wheel and its cards.</summary>
public sealed class DanceMoveCategory
{
    public required string categoryName;
    public Color categoryColor = Color.White;
    public List<DanceMove> danceMoves = [];

    public override string ToString() => categoryName;
}

/// <summary>The categories in the order that the machine's button goes through them.</summary>
public sealed class DanceCategoryList
{
    public List<DanceMoveCategory> categories = [];
}
