namespace Orvel.Kivo.Characters;

/// <summary>Announces that the first finger came down on a part of the dragon.</summary>
public sealed class DragonTapHandler : Component, ITapBeginHandler
{
    public DragonBodyPart bodyPart;

    public void HandleTapBegin() => DragonSignals.DRAGON_TAPPED.Dispatch(bodyPart);
}
