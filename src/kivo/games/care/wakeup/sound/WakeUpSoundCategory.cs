/*
 * Sorts the sounds of the day by kind; a WakeUpSound with no category set counts as General.
 */
namespace Orvel.Kivo.Modules.WakeUp;

public enum WakeUpSoundCategory
{
    General = 0,
    Animal = 1,
    FoulSmell = 2,
}
