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

    readonly Dictionary<int, WashFoam> foamControllers = [];
    readonly Dictionary<int, SceneObject?> currentActiveDirtMeshTargets = [];
    DirtThemeConfig currentDirtConfig = null!;
    readonly Logger logger = LogManager.GetLogger(typeof(DirtUserInteractionManager));

    public void SetDirtStyle(DirtThemeConfig config)
    {
        currentDirtConfig = config;
        dragonDirtManager.SetDirtStyle(config);
        foreach (var foam in foamControllers.Values)
        {
            foam.SetDirtColor(config.foamDirtColor, config.particleDirtColor);
        }
    }

    protected override void OnStart() => SetDirtStyle(defaultDirtThemeConfig);

    protected override void OnEnable()
    {
        BathSignals.CLEAN_DIRT_FUR_START_SIGNAL.AddListener(HandleCleanFur);
        BathSignals.CLEAN_DIRT_FUR_ONGOING_SIGNAL.AddListener(HandleCleanFur);
        BathSignals.CLEAN_DIRT_PIECES_START_SIGNAL.AddListener(HandleCleanPiecesStart);
        BathSignals.CLEAN_DIRT_PIECES_ONGOING_SIGNAL.AddListener(HandleCleanPiecesOngoing);
        BathSignals.DIRT_PIECE_REMOVED.AddListener(HandleDirtPieceRemoved);
        BathSignals.SHOW_FOAM.AddListener(HandleShowFoam);
        BathSignals.HIDE_FOAM.AddListener(HandleHideFoam);
    }

    protected override void OnDisable()
    {
        BathSignals.CLEAN_DIRT_FUR_START_SIGNAL.RemoveListener(HandleCleanFur);
        BathSignals.CLEAN_DIRT_FUR_ONGOING_SIGNAL.RemoveListener(HandleCleanFur);
        BathSignals.CLEAN_DIRT_PIECES_START_SIGNAL.RemoveListener(HandleCleanPiecesStart);
        BathSignals.CLEAN_DIRT_PIECES_ONGOING_SIGNAL.RemoveListener(HandleCleanPiecesOngoing);
        BathSignals.DIRT_PIECE_REMOVED.RemoveListener(HandleDirtPieceRemoved);
        BathSignals.SHOW_FOAM.RemoveListener(HandleShowFoam);
        BathSignals.HIDE_FOAM.RemoveListener(HandleHideFoam);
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
            foam.SetDirtColor(currentDirtConfig.foamDirtColor, currentDirtConfig.particleDirtColor);
            foamControllers[info.fingerId] = foam;
        }
        return foam;
    }
}
