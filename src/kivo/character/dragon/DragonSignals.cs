namespace Orvel.Kivo.Characters;

public enum DragonBodyPart
{
    Head,
    Body,
    Leg,
}

/// <summary>What any dragon on screen tells the scene.</summary>
public static class DragonSignals
{
    public static readonly Signal<DragonBodyPart> DRAGON_TAPPED = new();
}
