/*
 * Adds up washing seconds for one chunk and compares the sum with the time configured for its
 * area; the sum itself has no upper limit.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>How long a chunk has been washed, against the time that its area needs.</summary>
public sealed class DragonDirtPieceCleanTracker(BathGamePlayConfig config, DirtAreaType areaType)
{
    public float currentCleanTime;

    float Needed => areaType switch
    {
        DirtAreaType.Head => config.dirtPieceCleanTimeHead,
        DirtAreaType.Body => config.dirtPieceCleanTimeBody,
        DirtAreaType.LeftArm or DirtAreaType.RightArm => config.dirtPieceCleanTimeArms,
        DirtAreaType.None => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
    };

    public bool IsDirty() => Needed > currentCleanTime;

    public bool IsClean() => !IsDirty();

    /// <summary>
    /// A need of zero, as for None, gives 1 before the division is reached. With a need of 2, half
    /// a second of washing gives 0.25.
    /// </summary>
    public float GetCleanLevel() => Needed <= 0 ? 1 : Math.Clamp(currentCleanTime / Needed, 0, 1);

    public void Clean(float seconds) => currentCleanTime += seconds;
}
