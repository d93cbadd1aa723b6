namespace Orvel.Kivo.DressDragon;

/// <summary>
/// Marks the place of a stack on its door: garments taken back from the dragon fly here. Behind the top garment it lets the
/// next one peek out, small and pale, so that a child sees there is more underneath.
/// </summary>
public sealed class GarmentsStackView : Component
{
    static readonly Color Peek = Color.Hex(0xEDE3FF, 0.8f);

    public Image? nextGarment;

    public Vector3 StackPosition => Owner.Position;

    public void ShowNext(DisplayGarment? garment)
    {
        if (nextGarment is null)
        {
            return;
        }
        nextGarment.Sprite = garment?.image;
        nextGarment.Enabled = garment?.image is not null;
        nextGarment.Color = Peek;
    }
}
