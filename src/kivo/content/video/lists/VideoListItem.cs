/*
 * Turns touches on a thumbnail into a request to play its video. SetConfig comes first, and
 * touches are ignored until SetInteractive(true). OnPointerDown sets pressed, and OnPointerUp
 * dispatches PLAY_VIDEO if it is still set; OnBeginDrag clears it, so that scrolling the row does
 * not start a video. Drag events are handed on to the ScrollView, because the item receives them
 * in its place.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Video;

/// <summary>One thumbnail button: it sinks under the finger, springs back as it plays its video, and can glow for a new egg video.</summary>
public sealed class VideoListItem : Component, IPressListener, IDragListener
{
    public const float PRESSED_SCALE = 0.95f;
    public const float SHADOW_PRESSED_SCALE = 0.98f;
    public const float PRESSED_ANIMATION_TIME = 0.3f;
    public const float RELEASE_ANIMATION_TIME = 0.6f;

    public required Image thumbnail;
    public Color unselectedColor = Color.White;
    public Color selectedColor = Color.Hex(0xFFC94A);
    public Color[] placeHolderThumbnailColors = [];
    public required Image backgroundRenderer;
    public required AudioSource videoListItemAudioSource;
    public AudioClip? upSound;
    public required SceneObject shadow;
    public required Template highlightTemplate;
    public required SceneObject loader;

    public VideoData? video;
    public ScrollView? scrollRect;

    Vector3 pressedScale;
    Vector3 shadowDefaultScale;
    Vector3 shadowPressedScale;
    bool selected;
    bool pressed;
    bool interactive;
    bool highlighted;
    SceneObject? highlight;

    public bool IsSelected => selected;
    public bool IsHighlighted => highlighted;

    protected override void OnCreate() => pressedScale = new Vector3(PRESSED_SCALE);

    protected override void OnStart()
    {
        // The shadow's own scale is the resting size to return to, so it is read before any press
        // changes it; the pressed size is 0.98 of it.
        shadowDefaultScale = shadow.LocalScale;
        shadowPressedScale = shadowDefaultScale * SHADOW_PRESSED_SCALE;
    }

    public void SetConfig(VideoData data, ScrollView scroll, int index)
    {
        (video, scrollRect) = (data, scroll);
        if (placeHolderThumbnailColors.Length > 0)
        {
            // The colours repeat along the row: with three of them, index 4 takes colour 1.
            thumbnail.Color = placeHolderThumbnailColors[index % placeHolderThumbnailColors.Length];
        }
        loader.SetActive(true);
        // At zero scale the item cannot be seen until Show(true) sets it back to one.
        Owner.LocalScale = Vector3.Zero;
    }

    public void Show(bool show)
    {
        Owner.SetActive(show);
        if (show)
        {
            Owner.LocalScale = Vector3.One;
        }
    }

    public void SetSelected(bool isSelected)
    {
        // The background is recoloured only on a change, so an item never selected keeps the
        // colour it came with.
        if (isSelected != selected)
        {
            selected = isSelected;
            SetColor(selected ? selectedColor : unselectedColor);
        }
    }

    public bool SetSelectedIfMatch(VideoData? other)
    {
        // Compares ids, not objects. A null on either side is no match, so passing null deselects
        // the item.
        var match = video is not null && other is not null && video.videoOrvelId == other.videoOrvelId;
        SetSelected(match);
        return match;
    }

    public void SetColor(Color color) => backgroundRenderer.Color = color;

    public void SetThumbnail(Sprite? sprite)
    {
        // The loader goes away even without a sprite; the placeholder colour then stays.
        loader.SetActive(false);
        if (sprite is not null)
        {
            thumbnail.Sprite = sprite;
            // White leaves the picture untinted, where the placeholder colour would tint it.
            thumbnail.Color = Color.White;
        }
    }

    public void Highlight(bool on)
    {
        if (on)
        {
            highlighted = true;
            // Created at the first highlight and only switched on and off after that.
            highlight ??= highlightTemplate.Instantiate(Owner);
            highlight.LocalScale = Vector3.One;
            highlight.SetActive(true);
        }
        else if (highlighted)
        {
            highlighted = false;
            highlight?.SetActive(false);
        }
    }

    public string GetOrvelVideoId() => video?.videoOrvelId ?? "";

    public Vector3 GetRectTransformPosition() => Owner.Position;

    public void SetInteractive(bool isInteractive) => interactive = isInteractive;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!interactive)
        {
            return;
        }
        pressed = true;
        // The shadow jumps to its pressed size while the button itself is animated.
        shadow.LocalScale = shadowPressedScale;
        Owner.ScaleTo(pressedScale, PRESSED_ANIMATION_TIME).Eased(Ease.OutBack);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Ends the press animation first, or it would work against the scales set below.
        Owner.KillTweens();
        shadow.KillTweens();
        // Interactivity is checked again, as it may have been taken away between press and
        // release. Without a valid press the scales snap back and nothing plays.
        if (pressed && interactive && video is not null)
        {
            SetSelected(true);
            Owner.ScaleTo(1, RELEASE_ANIMATION_TIME).Eased(Ease.OutElastic);
            if (upSound is not null)
            {
                videoListItemAudioSource.PlayOneShot(upSound);
            }
            VideoPlayerSignals.PLAY_VIDEO.Dispatch(video, false);
            shadow.ScaleTo(shadowDefaultScale, RELEASE_ANIMATION_TIME).Eased(Ease.OutElastic);
        }
        else
        {
            Owner.LocalScale = Vector3.One;
            shadow.LocalScale = shadowDefaultScale;
        }
    }

    public void OnDragPossible(PointerEvent pointer) => scrollRect?.OnDragPossible(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The finger is scrolling, not tapping: the press is withdrawn and the sizes go back
        // before the drag is passed on.
        if (pressed)
        {
            pressed = false;
            Owner.KillTweens();
            Owner.LocalScale = Vector3.One;
            shadow.ScaleTo(shadowDefaultScale, RELEASE_ANIMATION_TIME).Eased(Ease.OutElastic);
        }
        scrollRect?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => scrollRect?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => scrollRect?.OnEndDrag(pointer);

    protected override void OnEnteredView() => Log.Message("Visible!");
}
