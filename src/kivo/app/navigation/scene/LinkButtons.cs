/*
 * Builds the templates for link buttons, two for the menu and two for suggestions. Each factory
 * makes the button component with its states and overlays, gives it a body through Round or
 * Framed, and then hangs the overlays on the button's animationRoot. A state and its picture are
 * thus made together but attached in two places: the state on the button's object, the picture
 * under animationRoot. Suggestions take a last step through Suggestion, which turns the shadow
 * into a glow.
 */
using Buttons = Orvel.Kivo.Art.App.Navigation.Buttons;
using Lines = Orvel.Kivo.Art.App.Navigation.Lines;
using States = Orvel.Kivo.Art.App.Navigation.States;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>The buttons that lead to games, which are round, and to videos, which are little screens; and all that they can wear.</summary>
static class LinkButtons
{
    public const float GameSize = 238;
    public const float VideoSize = 202;
    public const float SuggestionSize = 296;

    static readonly CategoryDefaultColors categoryColors =
        new() { colors = [Palette.Blue, Palette.Rose, Palette.Sun, Color.Hex(0x2FB8AE), Palette.Berry, Color.Hex(0x8CCB5B), Palette.Lilac] };

    public static Template Game { get; } = new(() =>
    {
        // States and overlays are made inside the factory, so two runs of it share no picture and
        // no status.
        var button = new MenuGameLinkButton
        {
            eggState = Egg(),
            networkState = Offline(Buttons.Ring),
            sceneDisabledState = Locked(Buttons.Ring),
            highlightState = new HighlightState { highlightOverlay = Star() },
        };
        // The panel wraps the star, so overlayAwareUI and highlightState act on two different
        // objects.
        button.overlayAwareUI = [Panel("Badges", button.highlightState.highlightOverlay)];
        var o = Round(button, GameSize).With(button.eggState, button.networkState, button.sceneDisabledState, button.highlightState);
        // Later children lie over earlier ones: the badges stay above the veils, and the egg above
        // them all.
        button.animationRoot.Child(
            button.networkState.networkErrorOverlay,
            button.sceneDisabledState.featureDisabledOverlay,
            button.overlayAwareUI[0],
            button.eggState.eggOverlay);
        return o;
    });

    public static Template Video { get; } = new(() =>
    {
        var button = new MenuVideoCategoryLinkButton
        {
            sceneLink = SceneLinks.Video,
            categoryDefaultColors = categoryColors,
            eggState = Egg(),
            networkState = Offline(States.VideoShape),
            sceneDisabledState = Locked(States.VideoShape),
            apiState = new ApiButtonState { apiErrorOverlay = Veil("ApiError", States.VideoShape, States.Resting), errorInfoClip = Lines.NoVideos },
            loadingState = new LoadingButtonState { loaderOverlay = Loader(VideoSize) },
            highlightOverlay = Star(),
        };
        button.overlayAwareUI = [Panel("Badges", PlayBadge(), button.highlightOverlay)];
        var o = Framed(button, VideoSize, button.loadingState.loaderOverlay)
            .With(button.eggState, button.networkState, button.sceneDisabledState, button.apiState, button.loadingState);
        // The API veil comes first, so the offline and switched-off veils cover it when several
        // are on.
        button.animationRoot.Child(
            button.apiState.apiErrorOverlay,
            button.networkState.networkErrorOverlay,
            button.sceneDisabledState.featureDisabledOverlay,
            button.overlayAwareUI[0],
            button.eggState.eggOverlay);
        return o;
    });

    public static Template GameSuggestion { get; } = new(() =>
    {
        var button = new EndNavigationButton
        {
            eggState = Egg(),
            categoryDefaultColors = categoryColors,
            replayBadge = Badge("Replay", Buttons.Replay, 0.86f, 0.14f, 0.42f),
        };
        return Suggestion(Round(button, SuggestionSize), button, button.replayBadge);
    });

    public static Template VideoSuggestion { get; } = new(() =>
    {
        // 296 times 0.92 makes about 272, so the framed suggestion is a little smaller than the
        // round one.
        const float Size = SuggestionSize * 0.92f;
        var button = new EndNavigationButton
        {
            eggState = Egg(),
            categoryDefaultColors = categoryColors,
            defaultSprite = States.VideoBlank,
            loadingOverlay = Loader(Size).Colored(categoryColors.GetColor(0)),
            overlayAwareUI = [PlayBadge()],
        };
        return Suggestion(Framed(button, Size, button.loadingOverlay), button, button.overlayAwareUI[0]);
    });

    static SceneObject Round(BaseButton button, float size)
    {
        var o = RoundButton.Create("Button", button, null, size).Confirming();
        button.iconImage!.Owner.Swaying(2.5f, 3.4f);
        return o;
    }

    static SceneObject Framed(BaseButton button, float size, SceneObject loader)
    {
        var icon = RoundButton.Picture("Icon", null).Stretched(FrameWidth(size));
        // Create gets the picture here as one of several children, so iconImage is set by hand.
        button.iconImage = icon.Require<Image>();
        // The frame comes last and covers the edges of the picture and the loader, which are both
        // inset by FrameWidth.
        return RoundButton.Create("Button", button, size, States.VideoShadow, icon, loader, RoundButton.Picture("Frame", States.VideoFrame))
            .Confirming(States.VideoShape);
    }

    /// <summary>On the darkened scene a warm glow takes the place of the shadow.</summary>
    static SceneObject Suggestion(SceneObject o, EndNavigationButton button, SceneObject badge)
    {
        // The shadow's own object is reused: it grows to 296 times 1.9, about 562, so the glow
        // reaches well beyond the button.
        button.shadow!.Sized(SuggestionSize * 1.9f, SuggestionSize * 1.9f).Colored(Palette.Sun).Require<Image>().Sprite = Art.Core.Marks.Glow;
        button.animationRoot.Child(badge, button.eggState.eggOverlay);
        return o.With(button.eggState);
    }

    /// <summary>
    /// The rim grows with the button: a menu video of 202 gets about 13.
    /// </summary>
    static float FrameWidth(float size) => size * 0.065f;

    static EggButtonState Egg()
    {
        // Badge turns the middle and the width into anchors: x from 0.58 to 1.10 and y from 0.56
        // to 1.08, so the egg hangs over the top right corner.
        var egg = Badge("Egg", States.Egg, 0.84f, 0.82f, 0.52f).Swaying(12, 1.1f).Inactive();
        egg.Require<Image>().KeepsAspect = true;
        // One Image serves as overlay and icon, so showing the egg and changing its picture touch
        // the same object.
        return new EggButtonState { eggOverlay = egg, eggIcon = egg.Require<Image>() };
    }

    static NetworkButtonState Offline(Sprite shape) =>
        new() { networkErrorOverlay = Veil("Offline", shape, States.Offline), errorInfoClip = Lines.NoNetwork };

    static SceneDisabledButtonState Locked(Sprite shape) => new() { featureDisabledOverlay = Veil("SwitchedOff", shape, States.Locked) };

    static SceneObject Star() => Badge("Highlight", States.New, 0.85f, 0.85f, 0.42f).Swaying(10, 1.6f).Inactive();

    static SceneObject PlayBadge() => Badge("Play", Buttons.Play, 0.88f, 0.12f, 0.32f);

    /// <summary>
    /// A translucent sheet in the button's own shape, with a sign in the middle from 0.22 to 0.78
    /// of each side. It starts inactive, until a state switches it on.
    /// </summary>
    static SceneObject Veil(string name, Sprite shape, Sprite sign) => RoundButton.Picture(name, shape).Colored(Color.Hex(0xDCD5F2, 0.68f))
        .Child(Badge("Sign", sign, 0.5f, 0.5f, 0.56f)).Inactive();

    static SceneObject Loader(float size) => RoundButton.Picture("Loading", null).Stretched(FrameWidth(size))
        .Child(Badge("Spinner", States.Spinner, 0.5f, 0.5f, 0.55f).With(new RotateObject { rotate = -720 })).Inactive();

    /// <summary>A small picture on a button; its middle and its width are shares of the button's.</summary>
    static SceneObject Badge(string name, Sprite sprite, float x, float y, float width) =>
        RoundButton.Picture(name, sprite).Anchored(new Vector2(x, y) - new Vector2(width / 2), new Vector2(x, y) + new Vector2(width / 2));
}
