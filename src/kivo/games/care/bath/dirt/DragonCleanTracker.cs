namespace Orvel.Kivo.Modules.Bath;

/// <summary>Counts the chunks that are gone, area by area: the dragon is clean when every area has lost all of its chunks.</summary>
public sealed class DragonCleanTracker
{
    static readonly DirtAreaType[] areaOrder = [DirtAreaType.Body, DirtAreaType.LeftArm, DirtAreaType.RightArm, DirtAreaType.Head];

    public Dictionary<DirtAreaType, DragonBodyPartCleanTracker> areaCleanTrackerMap = [];
    public Dictionary<DirtAreaType, int> dirtPiecesPerArea = [];
    public bool fullyClean;

    /// <summary>Every area must have a count: a dirt style has chunks in all four.</summary>
    public void CreateCleanTrackers()
    {
        areaCleanTrackerMap = [];
        foreach (var area in areaOrder)
        {
            areaCleanTrackerMap.Add(area, new DragonBodyPartCleanTracker(dirtPiecesPerArea[area]));
        }
    }

    public void SetDirtPiecesPerArea(Dictionary<DirtAreaType, int> pieces)
    {
        dirtPiecesPerArea = pieces;
        CreateCleanTrackers();
    }

    public void Reset()
    {
        dirtPiecesPerArea = [];
        fullyClean = false;
        foreach (var tracker in areaCleanTrackerMap.Values)
        {
            tracker.Reset();
        }
    }

    public bool IsDragonPartDirty(DirtAreaType area) => areaCleanTrackerMap.TryGetValue(area, out var tracker) && tracker.IsDirty();

    public float GetCleanLevel(DirtAreaType area) => areaCleanTrackerMap.TryGetValue(area, out var tracker) ? tracker.GetCleanLevel() : 1;

    public bool IsDragonClean() => fullyClean || !areaCleanTrackerMap.Values.Any(tracker => tracker.IsDirty());

    public void DirtPieceRemoved(DirtAreaType area)
    {
        if (fullyClean || !dirtPiecesPerArea.ContainsKey(area))
        {
            return;
        }
        if (areaCleanTrackerMap.TryGetValue(area, out var tracker))
        {
            tracker.Clean();
            if (tracker.Remaining <= 0)
            {
                BathSignals.DRAGON_AREA_CLEANED.Dispatch(area);
            }
        }
        if (IsDragonClean())
        {
            // Set first, so that whatever the signal sets off cannot end the game a second time.
            fullyClean = true;
            BathSignals.DRAGON_FULLY_CLEANED.Dispatch();
        }
    }

    public void HandlePopulateGameStateWithStatsForBodyCleanLevels()
    {
        var levels = new Dictionary<string, object?>();
        foreach (var (area, tracker) in areaCleanTrackerMap)
        {
            if (area != DirtAreaType.None)
            {
                var percent = Math.Clamp((float)tracker.currentNoOfPicesCleaned / tracker.noOfDirtPiecesToClean, 0f, 1f) * 100f;
                levels[area.ToString()] = (double)MathF.Round(percent, MidpointRounding.ToEven);
            }
        }
        CurrentGameState.customInfo = levels;
    }
}
