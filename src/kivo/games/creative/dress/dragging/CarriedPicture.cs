namespace Orvel.Kivo.DressDragon;

/// <summary>A garment picture under the finger: solid over the dragon, see-through where it cannot be put on.</summary>
public sealed class CarriedPicture(Image image)
{
    const byte SeeThrough = 120;

    bool isOpaque;

    public void MakeImageOpaque()
    {
        if (!isOpaque)
        {
            isOpaque = true;
            image.Color = image.Color.WithAlpha(SeeThrough / 255f);
        }
    }

    public void MakeImageSolid()
    {
        if (isOpaque)
        {
            isOpaque = false;
            image.Color = image.Color.WithAlpha(1);
        }
    }

    /// <summary>The closet's canvas is drawn in screen pixels, so the finger's position is the picture's.</summary>
    public void Follow(Vector2 position, bool garmentOverDragon)
    {
        if (garmentOverDragon)
        {
            MakeImageSolid();
        }
        else
        {
            MakeImageOpaque();
        }
        image.Owner.Position = position.WithZ(image.Owner.Position.Z);
    }
}
