/*
 * Turns the bath's fur, chunk and foam signals into calls on dragonDirtManager and into one
 * WashFoam per finger id. DirtFurTouchTarget sends fur, chunk and foam signals for the same touch,
 * and info.sourceId decides which of them count: fur and chunks need sourceIdDirt, foam needs
 * sourceIdFoam. currentDirtConfig is null until SetDirtStyle has run, which OnStart does with the
 * default theme, and each new foam takes its colours from it.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>
/// Routes washing to the dirt and shows a foam under every washing finger. The same touch arrives from two dispatchers:
/// the dirt listens to one, the foam to the other.
/// </summary>
public sealed class DirtUserInteractionManager : Component
{
    public required DragonDirtManager dragonDirtManager;
    public required Template washFoamTemplate;
    public required DirtThemeConfig defaultDirtThemeConfig;
    public required string sourceIdFoam;
    public required string sourceIdDirt;

    /// <summary>
    /// Keyed by finger id. Entries are made on first use and stay, so a finger id that comes back
    /// gets its earlier foam.
    /// </summary>
    readonly Dictionary<int, WashFoam> foamControllers = [];
    readonly Dictionary<int, SceneObject?> currentActiveDirtMeshTargets = [];
    DirtThemeConfig currentDirtConfig = null!;
    readonly Logger logger = LogManager.GetLogger(typeof(DirtUserInteractionManager));

    public void SetDirtStyle(DirtThemeConfig config)
    {
        currentDirtConfig = config;
        dragonDirtManager.SetDirtStyle(config);
        // Foams already made only store the new colours here and show them from their next Play.
        foreach (var foam in foamControllers.Values)
        {
            foam.SetDirtColor(config.foamDirtColor, config.particleDirtColor);
        }
    }

    protected override void OnStart() => SetDirtStyle(defaultDirtThemeConfig);

    protected override void Listen(bool on)
    {
        BathSignals.CLEAN_DIRT_FUR_START_SIGNAL.Listen(HandleCleanFur, on);
        BathSignals.CLEAN_DIRT_FUR_ONGOING_SIGNAL.Listen(HandleCleanFur, on);
        BathSignals.CLEAN_DIRT_PIECES_START_SIGNAL.Listen(HandleCleanPiecesStart, on);
        BathSignals.CLEAN_DIRT_PIECES_ONGOING_SIGNAL.Listen(HandleCleanPiecesOngoing, on);
        BathSignals.DIRT_PIECE_REMOVED.Listen(HandleDirtPieceRemoved, on);
        BathSignals.SHOW_FOAM.Listen(HandleShowFoam, on);
        BathSignals.HIDE_FOAM.Listen(HandleHideFoam, on);
    }

    void HandleCleanFur(Vector3 position, float radius, DirtAreaType area, TapInfo info)
    {
        logger.Verbose("Clean dirt fur: Ongoing");
        if (info.sourceId == sourceIdDirt)
        {
            dragonDirtManager.CleanFur(position, radius, area);
        }
    }

    void HandleCleanPiecesStart(DirtAreaType area, float deltaTime, TapInfo info)
    {
        logger.Verbose("Clean dirt pieces: Start");
        CleanPieces(area, deltaTime, info);
    }

    void HandleCleanPiecesOngoing(DirtAreaType area, float deltaTime, TapInfo info)
    {
        logger.Verbose("Clean dirt pieces: Ongoing");
        CleanPieces(area, deltaTime, info);
    }

    void CleanPieces(DirtAreaType area, float deltaTime, TapInfo info)
    {
        if (info.sourceId == sourceIdDirt)
        {
            // A finger the meter does not know counts as speed 0, and its stroke still reaches the
            // dirt manager.
            var velocity = VelocityMeeter.fingerVelocityDictionary.TryGetValue(info.fingerId, out var meter) ? meter.currentVel : 0;
            dragonDirtManager.CleanPieces(area, deltaTime, velocity);
        }
    }

    void HandleDirtPieceRemoved(DirtPiece piece) => dragonDirtManager.DirtPieceRemoved(piece);

    void HandleShowFoam(DirtAreaType area, TapInfo info)
    {
        if (info.sourceId != sourceIdFoam)
        {
            return;
        }
        currentActiveDirtMeshTargets[info.fingerId] = info.touchedObject;
        // Asked again on each show signal, so the foam can change colour under a finger that is
        // still rubbing.
        var dirty = dragonDirtManager.IsDragonPartDirty(area);
        GetTouchFoamController(info).Play(dirty, info.collisionWorldPos, area);
    }

    // Sliding onto another target reports the enter before the exit, so the foam must not stop for the target it has left.
    void HandleHideFoam(DirtAreaType area, TapInfo info)
    {
        if (info.sourceId != sourceIdFoam)
        {
            return;
        }
        // Sliding from A to B stores B first; the exit then names A, which differs, and the foam
        // plays on. Lifting from B names B and stops it. A finger with no stored target is stopped
        // as well.
        if (!currentActiveDirtMeshTargets.TryGetValue(info.fingerId, out var target) || target == info.touchedObject)
        {
            GetTouchFoamController(info).Stop();
        }
    }

    WashFoam GetTouchFoamController(TapInfo info)
    {
        if (!foamControllers.TryGetValue(info.fingerId, out var foam))
        {
            logger.Verbose("Returning finger");
            foam = washFoamTemplate.Instantiate(Owner).Require<WashFoam>();
            // SetDirtStyle reaches only foams already in the dictionary, so a new one must be
            // given the current colours here.
            foam.SetDirtColor(currentDirtConfig.foamDirtColor, currentDirtConfig.particleDirtColor);
            foamControllers[info.fingerId] = foam;
        }
        return foam;
    }
}
