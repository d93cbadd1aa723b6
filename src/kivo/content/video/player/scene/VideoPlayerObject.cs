using Own = Orvel.Kivo.Art.Content.Video.Player;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>
/// A video player ready for a scene: its controller, the frame, the spinner, the error and pause signs, and the player of this
/// machine. Place it before the module that plays, so that the player exists when the module first asks for it.
/// </summary>
public static class VideoPlayerObject
{
    /// <summary>The host's picture lies above the scene and its own controls, and below the navigation.</summary>
    public const int PictureOrder = Navigation.CanvasOrder - 10;

    public static SceneObject Create(out VideoPlayerController controller)
    {
        var view = Info(out var info);
        var tap = new VideoPictureTap();
        var tapArea = Group("Picture").Stretched().With(tap).OnClick(tap.Toggle).Giving(out ControlRect tapRect);
        info.tapArea = tapRect;
        var border = Picture("Border", Own.Frame).Inactive();
        var tapCanvas = ScreenCanvas("VideoTap", PictureOrder - 1, tapArea).Inactive();
        var player = Group("VideoPlayerController", border, view, tapCanvas)
            .With(new VideoPlayerFactory { editorPlayerTemplate = EditorPlayer, androidPlayerTemplate = HostPlayer }, out var factory)
            .With(new VideoPlayerView { infoView = info, border = border, tapCanvas = tapCanvas }, out var playerView)
            .With(new VideoPlayerController { videoPlayerView = playerView, factory = factory }, out controller);
        tap.controller = controller;
        return player;
    }

    /// <summary>Every player bears the one name that the host's activity sends its events to.</summary>
    static Template HostPlayer => field ??= new(() => Group(AndroidVideoPlayer.OBJECT_NAME).With(new AndroidVideoPlayer()));

    static Template EditorPlayer => field ??= new(() =>
    {
        var placeholder = new SpriteRenderer { Sprite = Own.Placeholder };
        return Group(AndroidVideoPlayer.OBJECT_NAME).With(placeholder, new BrenkoEditorVideoPlayer { placeholder = placeholder });
    });

    static SceneObject Info(out InfoView info)
    {
        var icon = Icon("Wheel", Own.Spinner, keepAspect: true).Sized(140, 140).With(new SpinnerIcon(), out var spinnerIcon);
        var spinner = Group("Spinner", icon).Sized(140, 140).With(new Spinner { spinnerIcon = spinnerIcon }, out var wheel).Inactive();
        var error = Icon("ErrorMessage", Own.NoVideo, keepAspect: true).Sized(360, 240).With(new ErrorMessage(), out var message).Inactive();
        var paused = Icon("Paused", Own.Paused, keepAspect: true).Sized(220, 220).Inactive();
        var area = Group("VideoArea", spinner, error, paused).Stretched().IgnoringTouches().Giving(out ControlRect rect);
        var canvas = ScreenCanvas("VideoInfo", PictureOrder + 1, area).Inactive();
        return canvas.With(new InfoView { canvasObject = canvas, area = rect, spinner = wheel, errorMessage = message, pausedSign = paused }, out info);
    }
}
