namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>A piece of cloud on the panel that drifts to and fro for as long as it is shown.</summary>
public sealed class CloudPartView : BaseView
{
    public float movementX;
    public float movementY;

    bool initialized;
    Vector3 startPosition;
    Vector3 endPosition;

    protected override void OnEnable()
    {
        if (!initialized)
        {
            initialized = true;
            startPosition = Owner.LocalPosition;
            endPosition = startPosition + new Vector3(movementX, movementY, 0);
        }
        Owner.LocalPosition = startPosition;
        var seconds = Rng.Range(1.7f, 2f) + 0.2f * Owner.LocalScale.X;
        Owner.MoveLocalTo(endPosition, seconds).Eased(Ease.InOutQuad).BackAndForth();
    }

    protected override void OnDisable() => Owner.KillTweens();
}
