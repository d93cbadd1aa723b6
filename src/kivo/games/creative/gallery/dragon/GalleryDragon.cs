/*
 * Links the moments of a visit to a painting with the dragon's body and voice. PaintingReactions
 * takes zooms and unwrappings, chooses comments by whether the painting has been viewed, and calls
 * the narrator first, then GalleryDragon, which passes movement to dragonAnimation and speech to
 * voice. OnCreate keeps the rotation and scale that IntroDone and SetDrawing work from, so it has
 * to run before them.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The dragon before the paintings, in the child's outfit, holding a frame with the newest drawing for the intro.</summary>
public sealed class GalleryDragon : Component
{
    public const int FRAME_MAT_INDEX = 0;
    public const int DRAWING_MAT_INDEX = 1;

    public required GalleryDragonAnimation dragonAnimation;
    public required GalleryDragonLookAt lookAt;
    public required DragonGarmentHandler garmentHandler;
    public required GalleryDragonVoice voice;
    public required SceneObject containerTransform;
    public WrappingStyle? wrappingStyle;
    public required MeshRenderer paintingRenderer;
    public required FramesCollectionConfig framesCollection;

    Quaternion defaultContainerRotation;
    Vector3 heldScale = Vector3.One;

    public void SetDrawing(Drawing drawing)
    {
        wrappingStyle?.GenerateWrappingStyle(drawing);
        paintingRenderer.SlotProperties(DRAWING_MAT_INDEX).MainTexture = drawing.GetTexture();
        // Replaces the frame material in slot 0 and keeps the rest in order, so the drawing's
        // material stays at index 1.
        paintingRenderer.Materials = [framesCollection.userDrawingframe, .. paintingRenderer.Materials.Skip(1)];
        var aspect = Math.Clamp(drawing.GetAspectRatio(), GalleryPainting.MIN_ASPECT_RATIO, GalleryPainting.MAX_ASPECT_RATIO);
        // Scales from heldScale rather than the current scale, so a second drawing does not stack
        // on the first. The shorter side keeps its size: an aspect of 1.5 gives (1.5, 1, 1), and
        // 0.75 gives (1, 1.33, 1).
        paintingRenderer.Owner.LocalScale = heldScale * (aspect >= 1 ? new Vector3(aspect, 1, 1) : new Vector3(1, 1 / aspect, 1));
    }

    public void Init(int numberOfPaintings) => dragonAnimation.idle.availablePaintings = [.. Enumerable.Range(0, numberOfPaintings)];

    public void IntroDone(bool newPaintings)
    {
        dragonAnimation.Applaud();
        containerTransform.LocalRotation = defaultContainerRotation;
    }

    public void ReactedToPaintingTapped(GalleryPainting painting)
    {
        // A zoom-out raises this flag and the reset state behaviour clears it; in between, a tap
        // does not move the head.
        if (!dragonAnimation.IsTurnedToPlayer)
        {
            dragonAnimation.LookAtPainting(painting.index);
        }
    }

    public void ReactToNewPainting(GalleryPainting painting)
    {
        ReactToZoomIn(painting);
        voice.CommentNewPainting(1);
    }

    public void ReactToAlreadyViewedPainting(GalleryPainting painting)
    {
        ReactToZoomIn(painting);
        voice.CommentAlreadyWatchedPainting(1);
    }

    public void ReactToUnwrapped()
    {
        dragonAnimation.ReactToUnwrap();
        voice.CommentUnboxing(0);
    }

    public void ReactToZoomingOut() => dragonAnimation.ReactToZoomOut();

    public void ReactToBeingTapped() => dragonAnimation.ReactToBeingTapped();

    public void StopPaintingReaction(bool cancelRunningReaction) => voice.Stop(cancelRunningReaction);

    protected override void OnCreate() =>
        (defaultContainerRotation, heldScale) = (containerTransform.LocalRotation, paintingRenderer.Owner.LocalScale);

    protected override void OnStart()
    {
        garmentHandler.ApplyActiveGarments();
        dragonAnimation.SetClothed(garmentHandler.GetGarment(GarmentBodyLocationAsset.Torso) is not null);
    }

    void ReactToZoomIn(GalleryPainting painting)
    {
        dragonAnimation.CancelRunningReactions();
        // Slots count from 0. Other slots only have their running reactions cancelled.
        if (painting.index is 4 or 8)
        {
            dragonAnimation.MoveAside();
        }
    }
}

/// <summary>Hands the zoom and unwrap moments to the narrator and the dragon.</summary>
public sealed class PaintingReactions : Component
{
    public required GalleryDragon dragon;
    public required GallerySpeaker speaker;

    /// <summary>Runs before the painting is marked viewed, so a first look gets the new-painting comments.</summary>
    public void PaintingZoomIn(GalleryPainting painting)
    {
        if (painting.hasBeenViewed)
        {
            speaker.CommentAlreadyWatchedPainting(1.5f);
            dragon.ReactToAlreadyViewedPainting(painting);
        }
        else
        {
            speaker.CommentNewPainting(1.5f);
            dragon.ReactToNewPainting(painting);
        }
    }

    public void PaintingZoomOut(GalleryPainting painting)
    {
        // False lets a comment that is already playing finish, but one still waiting for its delay
        // is dropped: a zoom-out 1 second after the zoom-in silences the narrator's 1.5 second
        // comment.
        speaker.Stop(false);
        dragon.StopPaintingReaction(false);
        dragon.ReactToZoomingOut();
    }

    protected override void OnEnable() => GallerySignals.PAINTING_UNWRAP_SIGNAL.AddListener(HandleUnwrapped);

    protected override void OnDisable() => GallerySignals.PAINTING_UNWRAP_SIGNAL.RemoveListener(HandleUnwrapped);

    void HandleUnwrapped(GalleryPainting painting)
    {
        // Neither comment interrupts, but that is checked when it is requested, not when its delay
        // ends. The dragon speaks at once, the narrator a second later.
        speaker.CommentUnboxing(1);
        dragon.ReactToUnwrapped();
    }
}
