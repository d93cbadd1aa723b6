namespace Orvel.Kivo.Modules.Memory;

/// <summary>Lays the cards out in rows, in the order of its children, and has them dealt from a pile in the middle.</summary>
public sealed class CardTable : Component
{
    public int columns = 4;
    public Vector2 spacing = new(2, 2.4f);

    public IEnumerable<CardUI> Cards => Owner.Children.Select(child => child.Get<CardUI>()).OfType<CardUI>();

    public void Place(CardUI card, int index, int count)
    {
        var rows = (count + columns - 1) / columns;
        var (column, row) = (index % columns, index / columns);
        var place = new Vector3((column - (columns - 1) / 2f) * spacing.X, ((rows - 1) / 2f - row) * spacing.Y, 0);
        card.Owner.Require<CardLanding>().SetPlace(place, pile: Vector3.Zero);
    }
}
