namespace Orvel.Kivo.Characters;

/// <summary>A tap on the monkey: with a banana it eats it and throws the peel; without one it chatters.</summary>
public sealed class MonkeyController : Module, ITapHandler
{
    public readonly Signal<Vector3> BANANA_THROWN_SIGNAL = new();

    public required MonkeyView monkeyView;

    bool bananaAvailable;
    bool monkeyActive;

    public void SetBananaAvailable()
    {
        (bananaAvailable, monkeyActive) = (true, true);
        monkeyView.SetBananaAvailable();
    }

    public void EnableMonkey() => SetBananaAvailable();

    public void HandleTap()
    {
        if (!interactive)
        {
            return;
        }
        if (bananaAvailable)
        {
            bananaAvailable = false;
            StartRoutine(monkeyView.ThrowBanana(BANANA_THROWN_SIGNAL.Dispatch));
        }
        else if (monkeyActive)
        {
            monkeyView.Talk();
        }
    }

    public void SomeoneSlippedOnPeel() => monkeyView.Oops();

    public void HandleDragonLookingAtMonkey() => monkeyView.HideAshamed();

    protected override void OnEnable() => ReactToMonkeyBehaviour.LOOKING_AT_MONKEY.AddListener(HandleDragonLookingAtMonkey);

    protected override void OnDisable() => ReactToMonkeyBehaviour.LOOKING_AT_MONKEY.RemoveListener(HandleDragonLookingAtMonkey);
}
