namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Dresses the sleeping dragon in what the child chose, and lets it blink once it is awake.</summary>
public sealed class WakeUpDragonLooks : Component
{
    public required DragonGarmentHandler garments;
    public required Animator animator;
    public required WakeUpDragonAnimator animation;

    BlinkLoop blinkLoop = null!;

    protected override void OnCreate() => blinkLoop = new BlinkLoop(animator, this, animation, 3, 7);

    protected override void OnStart()
    {
        garments.ApplyActiveGarments();
        animator.SetFloat("Clothed", garments.IsDragonDressed() ? 1 : 0);
    }

    protected override void OnEnable() => blinkLoop.StartBlink();

    protected override void OnDisable() => blinkLoop.StopBlink();
}
