namespace Orvel.Kivo.Characters;

/// <summary>Announces that any finger came down on a part of the dragon.</summary>
public sealed class DragonTouchHandler : Component, ITouchBeginHandler
{
    public DragonBodyPart bodyPart;

    public void HandleTouchBegin(TapInfo info) => DragonSignals.DRAGON_TAPPED.Dispatch(bodyPart);
}
