/*
 * Turns a brush config into the radius and colour array that Painting reads for its circles.
 * PaintingPalette sets the chosen look. Painting starts the sound while a touch is within the
 * motif's bounds and stops it outside them or when the stroke ends.
 */
namespace Orvel.Kivo.Common.Paint;

/// <summary>A brush's button in the palette: it grows and rings when chosen, and plays its paint sound while its stroke paints.</summary>
public sealed class PaintBrush : Component
{
    const float SELECTED_SCALE = 1.4f;

    public required PaintBrushConfig config;
    public required Image image;
    public required AudioSource audioSource;

    public int radius;
    public Color32[] colors = [];
    public bool playingPaintSound;

    public string GetName() => config.name;

    public void SetSelected(bool selected)
    {
        image.Sprite = selected ? config.selectedThumbnail : config.thumbnail;
        image.Owner.LocalScale = Vector3.One * (selected ? SELECTED_SCALE : 1);
    }

    public void PlaySelectionSound() => audioSource.PlayOneShot(config.selectionSound);

    public void StartPlayingPaintSound()
    {
        // Called again for each painted touch position, so without this the clip would keep
        // starting over.
        if (playingPaintSound)
        {
            return;
        }
        playingPaintSound = true;
        audioSource.Clip = config.paintSound;
        audioSource.Loop = true;
        audioSource.Play();
    }

    public void StopPlayingPaintSound()
    {
        playingPaintSound = false;
        audioSource.Stop();
        audioSource.Loop = false;
        audioSource.Clip = null;
    }

    protected override void OnCreate()
    {
        radius = config.radius;
        // Painting caps its pixel index at the last entry, so with a single colour pixel 500 reads
        // entry 0.
        colors = config.texture is { } texture ? texture.CopyPixels() : [config.color];
    }
}
