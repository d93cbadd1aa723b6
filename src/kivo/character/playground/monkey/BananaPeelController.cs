namespace Orvel.Kivo.Characters;

/// <summary>The monkey's banana peel on the path: it tells the dragon when it steps on it, and slides away after.</summary>
public sealed class BananaPeelController : Component
{
    public static readonly Signal SomeoneSlipped = new();

    public required BananaPeelView bananaPeelView;
    public required SceneObject monkeyLocation;

    public void ThrowBananaPeel() => bananaPeelView.Throw();

    public void SlideAndRemoveBananaPeel(Vector3 direction, bool spinnSlip)
    {
        SomeoneSlipped.Dispatch();
        bananaPeelView.SlipAnimation(direction, spinnSlip);
    }

    public void HideBananaPeel() => bananaPeelView.HideBananaPeel();

    public void HandleDragonDetected() => CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.BANANA_PEEL, Owner);

    protected override void OnEnable() => bananaPeelView.DRAGON_DETECTED_SIGNAL.AddListener(HandleDragonDetected);

    protected override void OnDisable() => bananaPeelView.DRAGON_DETECTED_SIGNAL.RemoveListener(HandleDragonDetected);
}
