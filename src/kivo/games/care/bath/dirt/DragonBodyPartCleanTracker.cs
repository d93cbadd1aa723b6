/*
 * Keeps a fixed total and a rising count for one area, from which the dirty and clean answers
 * follow.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>How many of one body area's chunks are gone.</summary>
public sealed class DragonBodyPartCleanTracker(int noOfDirtPiecesToClean)
{
    public readonly int noOfDirtPiecesToClean = noOfDirtPiecesToClean;
    public int currentNoOfPicesCleaned;

    public int Remaining => noOfDirtPiecesToClean - currentNoOfPicesCleaned;

    public void Clean() => currentNoOfPicesCleaned++;

    public bool IsDirty() => Remaining > 0;

    public bool IsClean() => Remaining <= 0;

    /// <summary>
    /// An area without chunks counts as fully clean, which also avoids dividing by zero; 1 of 4
    /// gives 0.25.
    /// </summary>
    public float GetCleanLevel() => noOfDirtPiecesToClean <= 0 ? 1 : Math.Clamp((float)currentNoOfPicesCleaned / noOfDirtPiecesToClean, 0, 1);

    public void Reset() => currentNoOfPicesCleaned = 0;
}
