using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The brush loop's pitch, volume, fades, and how far each change of stroke turns its pitch.</summary>
public sealed class ToothBrushSoundConfig
{
    public float startPitch = 1;
    [Tweakable(Min = 0, Max = 1, Scope = TweakableScope.Toothbrush)]
    public float startVolume = 1;
    [Tweakable(Min = 0, Max = 2, Scope = TweakableScope.Toothbrush)]
    public float directionChangePitchOffset = 0.4f;
    [Tweakable(Min = 0, Max = 2, Scope = TweakableScope.Toothbrush)]
    public float brushSoundFadeInTime = 0.2f;
    [Tweakable(Min = 0, Max = 2, Scope = TweakableScope.Toothbrush)]
    public float brushSoundFadeOutTime = 0.4f;
}
