/*
 * Shows the icon and tints the listed objects when told that the connection is gone; when told
 * that it is back, hides the icon and turns the tints white.
 */
namespace Orvel.Kivo.MVC;

/// <summary>Dims things that need the network, and shows an icon, while there is none.</summary>
public sealed class NetworkAwareSpriteGroup : Component
{
    static readonly Color NO_FADE = Color.White;
    static readonly Color FADE = Color.Bytes(51, 135, 45);

    public required SceneObject wifiIcon;
    public SceneObject[] spriteComponents = [];

    public void ChangeNetworkConnectionStatus(bool connected)
    {
        wifiIcon.SetActive(!connected);
        FadeSprites(connected);
    }

    public void FadeSprites(bool connected)
    {
        var color = connected ? NO_FADE : FADE;
        foreach (var part in spriteComponents)
        {
            // The sprite is tried first, so a part that has both gets only that one tinted; a part
            // with neither is skipped.
            if (part.Get<SpriteRenderer>() is { } sprite)
            {
                sprite.Color = color;
            }
            else if (part.Get<Image>() is { } image)
            {
                image.Color = color;
            }
        }
    }
}
