namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>What the dragon may add after a taste: a nod, a head shake, a look back at the food, an oops.</summary>
public enum FoodSecondaryReactionTypes
{
    ConfirmLike = 0,
    ConfirmDislike = 1,
    ConfirmStrong = 2,
    ShakeHead = 3,
    Skeptical = 4,
    LookAtBack = 5,
    OopsHandOnMouth = 6,
    OopsArmsToTheSide = 7,
}
