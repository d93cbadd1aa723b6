namespace Orvel.Kivo.Characters;

/// <summary>The events that playground objects send the dragon on <see cref="CharacterAI.INTERRUPT_EVENTS"/>.</summary>
public static class InterruptEvents
{
    public static readonly string WHACK_A_THING_START = "whack-a-thing-start";
    public static readonly string SQUIRREL = "squirrel";
    public static readonly string FLOWER = "flower";
    public static readonly string DRAGON_TAP = "dragon";
    public static readonly string WALK_TO_BANANA_PEEL = "walk-to-banana-peel";
    public static readonly string BANANA_PEEL = "banana-peel";
}
