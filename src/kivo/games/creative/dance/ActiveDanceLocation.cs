/*
 * Tells DanceModule what its forward button does: start the show from the studio, or end it on the
 * stage.
 */
namespace Orvel.Kivo.Modules.Dance;

public enum ActiveDanceLocation
{
    Studio = 0,
    Stage = 1,
}
