/*
 * Chooses what a tap does from two flags. SetBananaAvailable raises both, and a tap lowers only
 * bananaAvailable, so the first tap throws and later ones chatter until the next banana. Before
 * the first SetBananaAvailable a tap does nothing. Animation is left to the view, and the throw is
 * reported through BANANA_THROWN_SIGNAL.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A tap on the monkey: with a banana it eats it and throws the peel; without one it chatters.</summary>
public sealed class MonkeyController : TappableModule
{
    public readonly Signal<Vector3> BANANA_THROWN_SIGNAL = new();

    public required MonkeyView monkeyView;

    bool bananaAvailable;
    bool monkeyActive;

    public bool BananaAvailable => bananaAvailable;

    public void SetBananaAvailable()
    {
        (bananaAvailable, monkeyActive) = (true, true);
        monkeyView.SetBananaAvailable();
    }

    public void EnableMonkey() => SetBananaAvailable();

    public void SomeoneSlippedOnPeel() => monkeyView.Oops();

    public void HandleDragonLookingAtMonkey() => monkeyView.HideAshamed();

    protected override void OnStart()
    {
        tapSoundEnabled = false;
        base.OnStart();
    }

    protected override void OnTap()
    {
        if (bananaAvailable)
        {
            // Cleared before the view starts eating, so a second tap during the animation chatters
            // instead of throwing again. The view keeps the callback and dispatches the banana's
            // position only at the release signal.
            bananaAvailable = false;
            monkeyView.ThrowBanana(BANANA_THROWN_SIGNAL.Dispatch);
        }
        else if (monkeyActive)
        {
            monkeyView.Talk();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ReactToMonkeyBehaviour.LOOKING_AT_MONKEY.AddListener(HandleDragonLookingAtMonkey);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReactToMonkeyBehaviour.LOOKING_AT_MONKEY.RemoveListener(HandleDragonLookingAtMonkey);
    }
}
