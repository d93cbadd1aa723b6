/*
 * Tells brushable parts apart, so that sounds can be chosen.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

public enum DragonPartType
{
    None = 0,
    Tooth = 1,
    Tongue = 2,
    Velum = 3,
}
