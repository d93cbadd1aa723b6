namespace Orvel.Kivo.Modules.Video;

/// <summary>Makes the rim of a new egg video breathe, so that the eye finds it.</summary>
public sealed class PulsingRim : Component
{
    protected override void OnEnable() => Owner.ScaleTo(1.06f, 0.6f).Eased(Ease.InOutSine).BackAndForth();

    protected override void OnDisable()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.One;
    }
}
