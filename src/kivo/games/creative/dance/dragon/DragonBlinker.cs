namespace Orvel.Kivo.Modules.Dance;

/// <summary>Keeps the dancing dragon blinking now and then, wherever it dances.</summary>
public sealed class DragonBlinker : Component
{
    public required Animator animator;

    BlinkLoop? blinkLoop;

    protected override void OnEnable()
    {
        var eyes = Owner.Get<DragonBaseAnimation>() ?? Owner.Add(new DragonBaseAnimation { dragonAnimator = animator });
        blinkLoop = new BlinkLoop(animator, this, eyes, 2.5f, 6);
        blinkLoop.StartBlink();
    }

    protected override void OnDisable() => blinkLoop?.StopBlink();
}
