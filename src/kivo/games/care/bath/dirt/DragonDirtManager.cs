/*
 * Ties together the two fur layers, the chunks of the current style and the tracker that counts
 * them. SetDirtStyle clears the old dirt and builds the new; CleanFur and CleanPieces then wash
 * the two kinds separately. The count moves just through DirtPieceRemoved, which has to be called
 * for every chunk that goes, and it feeds back into the brush size and into whether chunks are
 * still washed.
 */
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>What the game asks of the dirt: new dirt for a theme, washing fur and chunks, and whether a part is still dirty.</summary>
public sealed class DragonDirtManager : Component
{
    /// <summary>
    /// With a factor of 3 and a finger at 500 pixels a second, 3 * 500 * 0.001 adds 1.5 s to the
    /// frame's own time.
    /// </summary>
    public const float ADJUST_CLEAN_FACTOR = 0.001f;

    [Tweakable(Scope = TweakableScope.Bath)]
    public required BathGamePlayConfig bathGamePlayConfig;
    public required DragonFurDirt baseFurDirt;
    public required DragonFurDirt extraFurDirt;
    public required SceneObject rootJointTransform;

    /// <summary>Scales the finger's speed, in pixels a second, into extra seconds of washing a frame.</summary>
    [Tweakable(Min = 0, Max = 4, Scope = TweakableScope.Bath)]
    public float increaseCleaningFactor = 3;

    public DragonCleanTracker dragonCleanTracker = null!;
    public DirtPieces? dirtsPieces;

    public void SetDirtStyle(DirtThemeConfig config)
    {
        // Comes first, or the old style's chunks would stay on the joints with nothing left
        // pointing to them.
        ResetDirt();
        baseFurDirt.SetDirtStyle(config);
        extraFurDirt.SetDirtStyle(config);
        dirtsPieces = config.dirtChunkMeshTemplate.Instantiate(Owner).Require<DirtPieces>();
        dirtsPieces.BindToDragon(rootJointTransform);
        // The counts must be in place before CreateCleanTrackers, which reads them.
        dragonCleanTracker.dirtPiecesPerArea = dirtsPieces.GetPiecesPerArea();
        dragonCleanTracker.CreateCleanTrackers();
    }

    public void CleanFur(Vector3 bindPoseWorldPos, float paintRadius, DirtAreaType areaType)
    {
        if (areaType == DirtAreaType.None)
        {
            return;
        }
        // The level is that of the area's chunks, not of its fur. With factor 2 and exponent 5,
        // half the chunks gone gives 1.0625 times the radius and all of them 3 times.
        var radius = GetAdjustedPaintRadius(paintRadius, dragonCleanTracker.GetCleanLevel(areaType));
        baseFurDirt.CleanDirt(bindPoseWorldPos, radius);
        extraFurDirt.CleanDirt(bindPoseWorldPos, radius);
    }

    /// <summary>The brush keeps its size while an area is dirty, and grows as its chunks go.</summary>
    public float GetAdjustedPaintRadius(float paintRadius, float partCleanLevel) =>
        (bathGamePlayConfig.paintRadiusFactor * MathF.Pow(partCleanLevel, bathGamePlayConfig.paintRadiusExp) + 1) * paintRadius;

    public void CleanPieces(DirtAreaType areaType, float deltaTime, float velocity)
    {
        if (areaType != DirtAreaType.None && !dragonCleanTracker.IsDragonClean())
        {
            dirtsPieces?.UpdateCleanLevel(areaType, deltaTime, increaseCleaningFactor * velocity * ADJUST_CLEAN_FACTOR);
        }
    }

    public void DirtPieceRemoved(DirtPiece piece) => dragonCleanTracker.DirtPieceRemoved(piece.areaType);

    public void SetWaterLevelDirt()
    {
        baseFurDirt.SetWaterLevelDirt();
        extraFurDirt.SetWaterLevelDirt();
    }

    public void ClearAllDirt()
    {
        baseFurDirt.CleanAllDirt();
        extraFurDirt.CleanAllDirt();
        // Each chunk still present sends DIRT_PIECE_REMOVED, as if it had been washed off.
        dirtsPieces?.CleanAllDirt();
    }

    public void ResetDirt()
    {
        // This empties the counts per area, so a removal reported before new trackers exist is
        // ignored.
        dragonCleanTracker.Reset();
        baseFurDirt.ResetDirt();
        extraFurDirt.ResetDirt();
        if (dirtsPieces is not null)
        {
            // The chunks hang under the joints, so destroying the style's own object would not
            // take them along.
            dirtsPieces.DestroyPieces();
            dirtsPieces.Owner.Destroy();
            dirtsPieces = null;
        }
    }

    public bool IsDragonPartDirty(DirtAreaType area) => dragonCleanTracker.IsDragonPartDirty(area);

    /// <summary>
    /// Made here because OnEnable subscribes one of its methods. The instance must stay the same
    /// until OnDisable, or the removal would not match the subscription.
    /// </summary>
    protected override void OnCreate() => dragonCleanTracker = new();

    protected override void OnEnable() =>
        BathSignals.POPULATE_GAME_STATE_WITH_STATS_FOR_BODY_CLEAN_LEVELS.AddListener(dragonCleanTracker.HandlePopulateGameStateWithStatsForBodyCleanLevels);

    protected override void OnDisable() =>
        BathSignals.POPULATE_GAME_STATE_WITH_STATS_FOR_BODY_CLEAN_LEVELS.RemoveListener(dragonCleanTracker.HandlePopulateGameStateWithStatsForBodyCleanLevels);
}
