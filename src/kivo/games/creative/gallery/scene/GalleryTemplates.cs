/*
 * Builds what can hang in a gallery slot: a painting with its wrapping, or the offline picture.
 * GalleryScene hands both templates to GalleryPaintings along with the slots. BuildPainting makes
 * the renderers, shade, wrapping and zoom shot first, then passes those same instances to the
 * GalleryPainting that works with them. The wrapping runs on its own small graph, whose clip
 * events call WrappingAnimationInternal.
 */
using Own = Orvel.Kivo.Art.Games.Creative.Gallery;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>A painting as it hangs: frame and canvas, a soft shade on the wall, its gift wrapping and its zoom shot.</summary>
static class GalleryTemplates
{
    public static Template Painting => field ??= new(BuildPainting);

    /// <summary>An empty frame with the offline cloud, hung where a published drawing could not be fetched.</summary>
    public static Template NetworkError => field ??= new(() =>
    {
        // The materials follow the parts of the mesh: rim first, canvas second.
        var frame = new MeshRenderer { Mesh = FrameMesh.Mesh, Materials = [GalleryLooks.Frames.userDrawingframe, GalleryLooks.Canvas] };
        var source = new AudioSource();
        return Group("NetworkErrorImage",
                Group("Frame").Scaled(1.6f).With(frame),
                Picture(Art.Core.Marks.Offline, 1).At(0, 0, -0.1f).Scaled(0.6f).Swaying())
            .Touchable(Box(0.9f, 0.9f, 0.2f))
            .With(source, new GalleryNetworkErrorImage { tapConfig = GalleryLooks.Tap, upSound = Own.TapUp, audioSource = source });
    });

    /// <summary>Close enough to fill a wide screen; on a squarer one it stands back, so that the frame keeps clear of the corner buttons.</summary>
    static float ZoomDistance => 2.3f * MathF.Max(1, 1.6f / Screen.Aspect);

    static SceneObject BuildPainting()
    {
        var frame = new SkinnedMeshRenderer { Mesh = FrameMesh.Mesh, Materials = [GalleryLooks.Frames.userDrawingframe, GalleryLooks.Canvas] };
        // Order -5 draws the shade over the wallpaper at -10 and the waiting frames' shades at -6.
        // The positive z puts it behind the frame, since the camera looks from negative z.
        var shade = Picture("Shade", Art.Core.Marks.Shadow, -5).At(0.06f, -0.08f, 0.06f).Scaled(0.9f, 0.9f).Tinted(Color.Hex(0x5B3F9E).WithAlpha(0.45f));
        var shadow = new AspectRatioScalableObject();
        shade.With(shadow);
        var wrapping = Wrapping(out var wrap);
        var source = new AudioSource();
        // The distance is worked out from the screen's shape as the painting is built. At 16:9,
        // 1.6 / 1.78 is below 1, so it stays 2.3; at 4:3, 1.6 / 1.33 gives 1.2 and the shot stands
        // back to 2.76.
        var zoom = Shot("ZoomCamera", out var zoomShot, priority: 0).At(0, 0, -ZoomDistance);
        var picture = Group("Picture").With(frame);
        var painting = new GalleryPainting
        {
            tapConfig = GalleryLooks.Tap,
            drawingZoomCamera = zoomShot,
            drawingSkinnedMeshRenderer = frame,
            paintingTransform = picture,
            framesCollection = GalleryLooks.Frames,
            wrapping = wrap,
            shadow = shadow,
            soundEffectsAudioSource = source,
        };
        // The wrapping is a child of the picture and follows its moves and scale. The shade and
        // the zoom shot are siblings, so moving the picture does not drag the camera along.
        return Group("GalleryPainting", picture.Child(wrapping), shade, zoom)
            .Touchable(Box(1.2f, 1.2f, 0.2f))
            .With(source, painting);
    }

    static SceneObject Wrapping(out Wrapping wrapping)
    {
        // Each renderer starts with the first material of its list, so none of the four lists may
        // be empty. WrappingStyle gets the same renderers and the whole config.
        var paper = new MeshRenderer { Mesh = Mesh.Quad, Materials = [GalleryLooks.Wrapping.paperMaterials[0]] };
        var ribbon = new MeshRenderer { Mesh = Mesh.Quad, Materials = [GalleryLooks.Wrapping.stringMaterials[0]] };
        var top = new MeshRenderer { Mesh = Mesh.Quad, Materials = [GalleryLooks.Wrapping.topStickerMaterials[0]] };
        var bottom = new MeshRenderer { Mesh = Mesh.Quad, Materials = [GalleryLooks.Wrapping.bottomStickerMaterials[0]] };
        var style = new WrappingStyle
        {
            wrappingConfig = GalleryLooks.Wrapping,
            paperMeshRenderers = [paper],
            topStickerMeshRenderers = [top],
            bottomStickerMeshRenderers = [bottom],
            stringMeshRenderer = ribbon,
        };
        var source = new AudioSource();
        var scale = new AspectRatioScalableObject();
        var inner = new WrappingAnimationInternal { soundEffectsAudioSource = source, unwrapClips = [Own.Unwrap] };
        // Small steps in depth stack the flat quads towards the camera: paper, string, then
        // stickers. At equal depth they would flicker through each other.
        var box = Group("Wrapping",
                Group("Paper").At(0, 0, -0.1f).Scaled(0.75f).With(paper),
                Group("String").At(0, 0, -0.11f).Scaled(0.08f, 0.75f).With(ribbon),
                Group("TopSticker").At(0, 0.2f, -0.12f).Scaled(0.14f).With(top),
                Group("BottomSticker").At(0, -0.2f, -0.12f).Scaled(0.12f).With(bottom))
            .Animated(WrappingGraph, out var animator)
            .With(source, style, scale, inner);
        // Made last, because the animator exists only once the box has been given its graph.
        wrapping = new Wrapping { wrappingAnimator = animator, scaleObject = scale, wrappingStyle = style };
        return box.With(wrapping);
    }

    /// <summary>
    /// Wrapped rocks until the trigger comes. Unwrap then swells to 1.1 of its width and narrows to
    /// 0.01 while it grows to 1.3 in height. The done event shares the last key's time, 0.5, so it
    /// should move with that key; Open then switches the wrapping off.
    /// </summary>
    static AnimatorGraph WrappingGraph => field ??= AnimatorGraph.Named("Wrapping")
        .State(Clip.Named("Wrapped").Looping(2).Tilt("", (0, 0), (1, 1.5f), (2, 0)))
            .To("Unwrap", When.Trigger(WrappingAnimationProperties.UNWRAP_TRIGGER), 0.05f)
        .State(Clip.Named("Unwrap")
            .Stretch("", (0, 1), (0.15f, 1.1f, 0.9f, 1), (0.5f, 0.01f, 1.3f, 1, Ease.InBack))
            .Event(0.05f, nameof(WrappingAnimationInternal.PlayUnwrapSoundEffectAnimHook))
            .Event(0.5f, nameof(WrappingAnimationInternal.UnwrapDoneAnimHook)))
            .Then("Open")
        .State(Clip.Named("Open").Looping(1).Active("", (0, false)));
}
