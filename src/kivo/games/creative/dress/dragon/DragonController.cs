using Orvel.Kivo.Characters;
using Orvel.Kivo.Characters.Asset;
using static Orvel.Kivo.Characters.GarmentBodyLocationAsset;

namespace Orvel.Kivo.DressDragon;

/// <summary>
/// The dressing room's only way to the dragon: it stands it at its place, dresses and undresses it (keeping an outfit's skin in
/// step), has it admire each new garment and follow a carried one with its eyes, spins it at the end and answers its taps.
/// </summary>
public sealed class DragonController : Module
{
    const float SpinDegrees = 360;
    const float SpinSeconds = 1.5f;
    const float SpinResumesAfter = 1.3f;

    public required GarmentRepository garmentRepository;
    public required SceneObject dragonPosition;
    public required SceneObject headTarget, faceTarget, torsoTarget, legsTarget, feetsTarget;
    public required DragonSwipeController dragonSwipeController;

    /// <summary>Draws the dragon; the garment pictures fly to where it shows the target points.</summary>
    public required Camera cam;

    /// <summary>The shared dragon unless one is named.</summary>
    public Dragon? dragon;

    DragonGarmentHandler garmentMeshHandler = null!;
    ReactToGarmentAction reactAction = null!;
    RandomIdleAction idleAction = null!;
    Routine? reactToGarmentHandle;
    Routine? reactToTapHandle;
    Tween? spinTween;
    bool garmentsInteractable;
    bool tapEnabled;

    Dragon Character => dragon!;

    public bool IsReacting => reactToGarmentHandle is { IsDone: false };

    /// <summary>A celebration's turn still under way is stopped, or it would leave the dragon standing sideways.</summary>
    public void Show()
    {
        StopSpin();
        Character.Show(dragonPosition, navAgentEnabled: false);
    }

    /// <summary>Puts the garment on, and gives back the closet entry of the one it replaced.</summary>
    public DisplayGarment? ReplaceGarment(DisplayGarment? displayGarment)
    {
        if (displayGarment is null)
        {
            Log.Warning("Attempting to replace garment with a null object");
            return null;
        }
        var previous = garmentRepository.GetDisplayGarment(garmentMeshHandler.GetGarment(displayGarment.bodyLocation));
        garmentMeshHandler.AddGarment(displayGarment.garmentAsset, updateState: true);
        UpdateDragonSkin(GetMatchingOutfit());
        if (!IsReacting)
        {
            reactToGarmentHandle = StartRoutine(ReactRoutine(displayGarment));
        }
        return previous;
    }

    public DisplayGarment? RemoveGarment(GarmentAsset garmentAsset)
    {
        var entry = garmentRepository.GetDisplayGarment(garmentAsset);
        garmentMeshHandler.RemoveGarment(garmentAsset, updateState: true);
        UpdateDragonSkin(GetMatchingOutfit());
        return entry;
    }

    public GarmentOutfitAsset? GetMatchingOutfit() => garmentRepository.GetMatchingOutfit(garmentMeshHandler.GetGarments());

    public void UpdateDragonSkin(GarmentOutfitAsset? outfit)
    {
        if (outfit?.customDragonSkin is { } skin)
        {
            garmentMeshHandler.SetCustomSkin(skin);
        }
        else
        {
            garmentMeshHandler.ResetSkin();
        }
    }

    public Vector3 GetGarmentTarget(DisplayGarment? garment) => GetGarmentTarget(garment?.bodyLocation ?? Unspecified);

    /// <summary>The point of the closet canvas, which is drawn in screen pixels, that lies over the target of that location.</summary>
    public Vector3 GetGarmentTarget(GarmentBodyLocationAsset pos)
    {
        var target = pos switch
        {
            Face => faceTarget,
            Head => headTarget,
            Leg => legsTarget,
            Torso => torsoTarget,
            _ => feetsTarget,
        };
        return cam.WorldToScreen(target.Position) with { Z = 0 };
    }

    public HashSet<GarmentAsset> GetGarments() => garmentMeshHandler.GetGarments();

    public void MakeGarmentsInteractable(bool flag)
    {
        if (flag)
        {
            Character.DisableTouch();
            garmentsInteractable = true;
            garmentMeshHandler.EnableGarmentColliders();
        }
        else
        {
            Character.EnableTouch();
            garmentsInteractable = false;
            StopMovingGarment();
            garmentMeshHandler.DisableGarmentColliders();
        }
    }

    public void MovingGarment(SceneObject target)
    {
        if (garmentsInteractable && !IsReacting)
        {
            Character.LookAt(target);
        }
    }

    public void StopMovingGarment()
    {
        Character.StopLookAt();
        Character.StartLookForward();
    }

    /// <summary>Resumes a little before the turn ends, so that the comment follows it closely.</summary>
    public IEnumerator SpinnDragon()
    {
        spinTween = Character.Spinn(SpinDegrees, SpinSeconds);
        yield return Wait.Seconds(SpinResumesAfter);
    }

    public void EnableTap() => tapEnabled = true;

    public void StartIdling() => idleAction.StartIdling();

    public void StopIdling() => idleAction.StopIdling();

    public void StartSwipeRotate() => dragonSwipeController.EnableSwipeRotate();

    public void StopSwipeRotate() => dragonSwipeController.DisableSwipeRotate();

    public void StopAnimations()
    {
        StopIdling();
        dragonSwipeController.DisableSwipeRotate();
    }

    public bool UserHasSwipeRotatedDragon() => dragonSwipeController.userHasInteracted;

    /// <summary>A garment that left the catalogue, such as one of an egg that is over, does not stay on.</summary>
    public void RemoveGarmentsFromDragonIfNoLongerAvailable()
    {
        foreach (var location in new[] { Head, Face, Torso, Leg, Feet })
        {
            if (garmentMeshHandler.GetGarment(location) is { } worn && garmentRepository.GetDisplayGarment(worn) is null)
            {
                Log.Warning("Removing garment since it is no longer available. Garment ID: " + worn.name);
                garmentMeshHandler.RemoveGarment(worn, updateState: true);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        dragon ??= ApplicationManager.GetDragon();
        garmentMeshHandler = dragon.dragonGarmentMeshHandler;
        reactAction = new ReactToGarmentAction(Character);
        idleAction = new RandomIdleAction(this, Character, 5, 15);
    }

    protected override void OnEnable()
    {
        Character.AddTapListener(HandleTap);
        DragonSwipeController.USER_SWIPED.AddListener(HandleSwipe);
        // The dressing room shows the dragon at a third of the screen's height, where the lighter model looks the same.
        Character.dragonCharacter.Require<DragonDetail>().UseLighter(true);
    }

    protected override void OnDisable()
    {
        StopRoutine(reactToGarmentHandle);
        reactToGarmentHandle = null;
        StopRoutine(reactToTapHandle);
        reactToTapHandle = null;
        dragonSwipeController.DisableSwipeRotate();
        idleAction.StopIdling();
        Character.RemoveTapListener(HandleTap);
        DragonSwipeController.USER_SWIPED.RemoveListener(HandleSwipe);
        Character.dragonCharacter.Require<DragonDetail>().UseLighter(false);
    }

    IEnumerator ReactRoutine(DisplayGarment garment)
    {
        yield return reactAction.React(garment.garmentAsset);
        reactToGarmentHandle = null;
    }

    /// <summary>The finger takes over from the celebration's turn, where it stands.</summary>
    void HandleSwipe() => StopSpin();

    void StopSpin()
    {
        if (spinTween is { IsPlaying: true })
        {
            spinTween.Kill(complete: false);
            spinTween = null;
        }
    }

    void HandleTap()
    {
        if (tapEnabled && reactToTapHandle is not { IsDone: false })
        {
            reactToTapHandle = StartRoutine(ReactToTapRoutine());
        }
    }

    IEnumerator ReactToTapRoutine()
    {
        yield return Rng.Range(0, 3) switch
        {
            0 => Character.Wave(wait: true),
            1 => Character.Applaud(wait: true),
            _ => Character.Greet(),
        };
        reactToTapHandle = null;
    }
}
