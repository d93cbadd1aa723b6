namespace Orvel.Kivo.Modules.Clouds;

/// <summary>A cloud that drifts left across the sky at its own pace and size, and is free again once it has passed the end.</summary>
public sealed class CloudView : Component
{
    public const float VELOCITY_MIN = 0.1f;
    public const float VELOCITY_MAX = 0.15f;
    public const float MIN_SCALE = 0.6f;
    public const float MAX_SCALE = 1.3f;

    public float speed;
    public float limitX;

    public void StartAnimation(Vector3 position, float limitX)
    {
        Owner.Position = position;
        speed = Rng.Range(VELOCITY_MIN, VELOCITY_MAX);
        var scale = Rng.Range(MIN_SCALE, MAX_SCALE);
        Owner.LocalScale = new Vector3(Rng.Value > 0.5f ? -scale : scale, scale, 1);
        Owner.SetActive(true);
        this.limitX = limitX;
    }

    protected override void OnFrame()
    {
        // Its own left, whichever way it is turned; a mirrored cloud still drifts the same way.
        Owner.Position -= Owner.Right * (Clock.Delta * speed);
        if (Owner.Position.X < limitX)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnDisable() => Owner.KillTweens();
}
