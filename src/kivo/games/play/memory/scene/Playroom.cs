using Own = Orvel.Kivo.Art.Games.Play.Memory;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The dragon's room: the wall behind it, and the table in front of it that the cards are dealt on.</summary>
static class Playroom
{
    public const float TableEdge = 2.4f;

    const int WallOrder = -40;
    const int TableOrder = -10;

    public static SceneObject Wall() => Picture(Own.Room, WallOrder).At(0, 1.1f, 14);

    /// <summary>In front of the dragon, which stands behind it.</summary>
    public static SceneObject TableTop() => Picture(Own.Table, TableOrder).At(0, -2.3f, 3);
}
