/*
 * Shows one drawing in a frame on the wall and turns touches into taps. SetDrawingData fills a
 * slot: it sets the wrapping, frame, texture and shape from the drawing. ShowWhole swaps the wall
 * texture for the full picture from the file and back again, reading in the background. A touch
 * that begins and ends on the painting sends the tapped signal, and a cancel or exit in between
 * undoes the press. OnCreate has to run before the first touch, since it records the scales that
 * the press moves between.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>
/// A framed picture on the wall. Its frame is fitted to the picture's shape by two blend shapes, it answers a finger with a press, and it
/// has a zoom shot of its own. A published drawing may hang gift-wrapped until it is tapped.
/// </summary>
public sealed class GalleryPainting : Component, ITouchBeginHandler, ITouchEndHandler, ITouchCancelHandler, ITouchExitHandler
{
    public const int CANVAS_MATERIAL_INDEX = 1;
    /// <summary>
    /// The limits are 9:16 and 16:9. GalleryDragon clamps its held drawing to the same pair.
    /// </summary>
    public const float MIN_ASPECT_RATIO = 0.5625f;
    public const float MAX_ASPECT_RATIO = 1.7777778f;
    public const int PAINTING_HEIGHT_BLEND_INDEX = 0;
    public const int PAINTING_WIDTH_BLEND_INDEX = 1;
    public const float MIN_PAINTING_BLEND = 0;
    public const float MAX_PAINTING_BLEND = 100;
    public const float MIN_BLEND_CANVAS_MESH_SIZE = 0.531f;
    public const float MAX_BLEND_CANVAS_MESH_SIZE = 1.59f;

    public float canvasPortraitWidth = 0.8f;
    public float canvasLandscapeHeight = 0.8f;
    public float canvasSquareWidthAndHeight = 1;
    public required PaintingTapConfig tapConfig;
    public required CameraShot drawingZoomCamera;
    public required SkinnedMeshRenderer drawingSkinnedMeshRenderer;
    public required SceneObject paintingTransform;
    public required FramesCollectionConfig framesCollection;
    public required Wrapping wrapping;
    public required AspectRatioScalableObject shadow;
    public required AudioSource soundEffectsAudioSource;

    public string imageId = "";
    public bool isWrapped;
    public bool hasBeenViewed;
    public int index;
    public float aspectRatio = 1;

    /// <summary>
    /// The hung texture comes from the drawing and is not released here; the whole one is read by
    /// this painting, which also releases it.
    /// </summary>
    Texture? hung;
    Texture? whole;
    string? wholePath;
    Routine? showingWhole;
    Vector3 originalScale = Vector3.One;
    Vector3 pressedScale = Vector3.One;
    bool tapInProgress;
    readonly Logger logger = LogManager.GetLogger(typeof(GalleryPainting));

    public bool IsUserPainted { get; private set; }

    public CameraShot ZoomCamera => drawingZoomCamera;

    public static bool IsLandscape(float a) => a > 1;

    public static bool IsPortrait(float a) => a < 1;

    /// <summary>0 for a side of 0.531 units, 100 for 1.59.</summary>
    public static float CalcBlendValueFromTargetSize(float size) =>
        (size - MIN_BLEND_CANVAS_MESH_SIZE) / ((MAX_BLEND_CANVAS_MESH_SIZE - MIN_BLEND_CANVAS_MESH_SIZE) / (MAX_PAINTING_BLEND - MIN_PAINTING_BLEND));

    public void SetDrawingData(Drawing drawing, int slot)
    {
        index = slot;
        imageId = drawing.GetImageId();
        // One flag decides both: a drawing already unboxed hangs open and counts as viewed, so
        // zooming in on it brings the already-watched comments.
        isWrapped = !drawing.unboxed;
        hasBeenViewed = drawing.unboxed;
        aspectRatio = Math.Clamp(drawing.GetAspectRatio(), MIN_ASPECT_RATIO, MAX_ASPECT_RATIO);

        drawingZoomCamera.Owner.Rotation = Quaternion.Identity;
        // A square picture is treated like a portrait one here.
        if (aspectRatio <= 1)
        {
            drawingZoomCamera.Owner.LocalPosition += new Vector3(0, 0, -1);
        }

        wrapping.SetDrawing(drawing);
        if (drawing.unboxed)
        {
            wrapping.Hide();
        }

        var frames = framesCollection.frames;
        // The frame follows from the image id, so a drawing keeps its frame as long as the number
        // of frames stays the same. The remainder is taken before Abs, which keeps the index
        // within the array for negative hashes too: -7 with 5 frames gives -2, then 2. The child's
        // own drawings, and an empty collection, get the user frame.
        drawingSkinnedMeshRenderer.Materials = [
            drawing.IsUserPainted() || frames.Length == 0 ? framesCollection.userDrawingframe : frames[Math.Abs(StableHash.Of(imageId) % frames.Length)],
            .. drawingSkinnedMeshRenderer.Materials.Skip(1)];
        // Runs before the new texture and path are stored, so a read still waiting for the
        // previous drawing cannot put its picture up here, and that drawing's whole picture is
        // released.
        ShowWhole(false);
        (hung, wholePath) = (drawing.GetTexture(), drawing.filePath);
        hung?.Prefetch();
        drawingSkinnedMeshRenderer.SlotProperties(CANVAS_MATERIAL_INDEX).MainTexture = hung;
        IsUserPainted = drawing.IsUserPainted();

        wrapping.ScaleByAspectRatio(aspectRatio);
        shadow.ScaleByAspectRatio(aspectRatio);
        var (width, height) = BlendValues(aspectRatio);
        drawingSkinnedMeshRenderer.SetBlendShape(PAINTING_WIDTH_BLEND_INDEX, width);
        drawingSkinnedMeshRenderer.SetBlendShape(PAINTING_HEIGHT_BLEND_INDEX, height);
    }

    /// <summary>
    /// For a look from close up, a drawing of the child's own shows its whole picture, once it has been read beside the frames; on the
    /// wall, the smaller one again, and the whole one is let go.
    /// </summary>
    public void ShowWhole(bool shown)
    {
        // Stops a wait in progress, so that a read finishing after the zoom-out does not replace
        // the wall picture.
        StopRoutine(showingWhole);
        showingWhole = null;
        // A drawing without a file has no whole picture, so asking to show it changes nothing.
        if (shown && wholePath is not null)
        {
            showingWhole = StartRoutine(ShowWhenRead(wholePath));
        }
        else if (whole is not null)
        {
            // The wall texture goes back on before the whole one is released, so the material is
            // not left pointing at a released texture.
            drawingSkinnedMeshRenderer.SlotProperties(CANVAS_MATERIAL_INDEX).MainTexture = hung;
            whole.Release();
            whole = null;
        }
    }

    // The file is read and checked on another core, so that the zoom never waits for the disk; one that cannot be read leaves the
    // picture as it hangs.
    IEnumerator ShowWhenRead(string path)
    {
        // A whole picture kept from an earlier call is shown again without another read.
        if (whole is null)
        {
            var reading = Task.Run(() => LoadUserDrawing.ReadWholePicture(path));
            // Checks once a frame, so Result below is only asked for when the task has ended and
            // does not block.
            while (!reading.IsCompleted)
            {
                yield return null;
            }
            var (picture, problem) = reading.Result;
            if (problem is not null)
            {
                logger.Warn("Could not read the drawing {0}: {1}", path, problem);
            }
            if (picture is null)
            {
                showingWhole = null;
                yield break;
            }
            whole = picture;
            whole.Prefetch();
        }
        // The wall picture stays up until the large one is ready; with prefetching off there is no
        // wait. The full name is needed because Drawing alone means the gallery's own class in
        // this namespace.
        while (Orvel.Engine.Drawing.Prefetches && !whole.IsReady)
        {
            yield return null;
        }
        drawingSkinnedMeshRenderer.SlotProperties(CANVAS_MATERIAL_INDEX).MainTexture = whole;
        showingWhole = null;
    }

    /// <summary>
    /// Leaves hasBeenViewed as it is; only the wrapped state changes.
    /// </summary>
    public void Unwrap()
    {
        isWrapped = false;
        wrapping.Unwrap();
    }

    public void HandleTouchBegin(TapInfo info)
    {
        soundEffectsAudioSource.PlayOneShot(tapConfig.touchBeginClip);
        // Ends the previous tween first, so that two do not pull at the same scale. The targets
        // are the fixed scales from OnCreate, so quick repeated presses do not make the painting
        // drift in size.
        paintingTransform.KillTweens();
        paintingTransform.ScaleTo(pressedScale, tapConfig.tapTweenTime).Eased(Ease.OutBack);
        tapInProgress = true;
    }

    public void HandleTouchEnd(TapInfo info)
    {
        // After a cancel or an exit the press is already undone, so a finger lifted later plays no
        // sound and sends no tap.
        if (!tapInProgress)
        {
            return;
        }
        tapInProgress = false;
        soundEffectsAudioSource.PlayOneShot(tapConfig.touchEndClip);
        if (logger.IsEnabled(Level.Verbose))
        {
            logger.Verbose("Painting clicked, name: {0}", Owner.Name);
        }
        GallerySignals.PAINTING_TAPPED_SIGNAL.Dispatch(this);
        paintingTransform.KillTweens();
        paintingTransform.ScaleTo(originalScale, tapConfig.tapTweenTime).Eased(Ease.OutBack, tapConfig.tweenOvershoot);
    }

    public void HandleTouchCancel(TapInfo info) => ResetPress();

    public void HandleTouchExit(TapInfo info) => ResetPress();

    protected override void OnCreate()
    {
        originalScale = paintingTransform.LocalScale;
        pressedScale = originalScale * tapConfig.pressedScaleFactor;
    }

    (float Width, float Height) BlendValues(float a)
    {
        // The shorter side stays fixed and the other follows from the aspect. With the defaults,
        // 1.5 gives 1.2 by 0.8 units, or blends of about 63 and 25; a square gives about 44 for
        // both.
        var (width, height) = IsLandscape(a) ? (canvasLandscapeHeight * a, canvasLandscapeHeight)
            : IsPortrait(a) ? (canvasPortraitWidth, canvasPortraitWidth / a)
            : (canvasSquareWidthAndHeight, canvasSquareWidthAndHeight);
        var (w, h) = (CalcBlendValueFromTargetSize(width), CalcBlendValueFromTargetSize(height));
        // A value out of range is only reported and still goes to the mesh unclamped. With the
        // default sizes and the clamped aspect, blends stay between about 25 and 84.
        if (h is < MIN_PAINTING_BLEND or > MAX_PAINTING_BLEND)
        {
            logger.Warn("The heigh blend {0} is outside the valid range [{1},{2}].", h, MIN_PAINTING_BLEND, MAX_PAINTING_BLEND);
        }
        if (w is < MIN_PAINTING_BLEND or > MAX_PAINTING_BLEND)
        {
            logger.Warn("The width blend {0} is outside the valid range [{1},{2}].", w, MIN_PAINTING_BLEND, MAX_PAINTING_BLEND);
        }
        return (w, h);
    }

    /// <summary>
    /// Puts the scale back at once, without a tween, an end sound or a signal.
    /// </summary>
    void ResetPress()
    {
        paintingTransform.KillTweens();
        paintingTransform.LocalScale = originalScale;
        tapInProgress = false;
    }
}
