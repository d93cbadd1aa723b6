namespace Orvel.Kivo.Common;

/// <summary>Turns its object by so many degrees every two seconds, over and over.</summary>
public sealed class RotateObject : Component
{
    const float Seconds = 2;

    public float rotate;

    protected override void OnEnable() => Owner.TurnBy(new Vector3(0, 0, rotate), Seconds).Eased(Ease.Linear).Looping();

    protected override void OnDisable() => Owner.KillTweens();
}
