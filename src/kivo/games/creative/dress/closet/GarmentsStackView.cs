namespace Orvel.Kivo.DressDragon;

/// <summary>Marks the place of a stack on its door: garments taken back from the dragon fly here.</summary>
public sealed class GarmentsStackView : Component
{
    public Vector3 StackPosition => Owner.Position;
}
