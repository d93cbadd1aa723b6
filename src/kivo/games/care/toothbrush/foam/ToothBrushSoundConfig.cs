namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The brush loop's pitch, volume, fades, and how far each change of stroke turns its pitch.</summary>
public sealed class ToothBrushSoundConfig
{
    public float startPitch = 1;
    public float startVolume = 1;
    public float directionChangePitchOffset = 0.4f;
    public float brushSoundFadeInTime = 0.2f;
    public float brushSoundFadeOutTime = 0.4f;
}
