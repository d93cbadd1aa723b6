namespace Orvel.Kivo.DressDragon;

/// <summary>A closet door: it stands at once when shown, and slides out past its side of the screen when hidden.</summary>
public sealed class DoorGarmentAreaView : BaseView
{
    const float SlideSeconds = 0.3f;

    public required Canvas canvas;

    /// <summary>Whether the door leaves to the left.</summary>
    public bool left = true;

    ControlRect rectTransform = null!;
    float panelWidth;
    Vector3? defaultLocalPosition;
    Tween? slide;

    /// <summary>Taken once the canvas has laid the door out.</summary>
    Vector3 DefaultLocalPosition
    {
        get
        {
            if (defaultLocalPosition is null)
            {
                Canvas.LayOutAll();
                defaultLocalPosition = Owner.LocalPosition;
            }
            return defaultLocalPosition.Value;
        }
    }

    public override void Show()
    {
        // A door still sliding out would otherwise close itself after it was opened.
        slide?.Kill();
        slide = null;
        Owner.SetActive(true);
        Owner.LocalPosition = DefaultLocalPosition;
    }

    /// <summary>Slides by its own width on the screen.</summary>
    public override void Hide()
    {
        slide?.Kill();
        var shift = (left ? -panelWidth : panelWidth) / MathF.Max(Owner.Parent?.WorldScale.X ?? 1, 0.0001f);
        slide = Owner.MoveLocalTo(Axis.X, DefaultLocalPosition.X + shift, SlideSeconds).Eased(Ease.InBack).OnComplete(() => Owner.SetActive(false));
    }

    protected override void OnCreate()
    {
        rectTransform = Owner.Require<ControlRect>();
        panelWidth = rectTransform.Width * canvas.ScaleFactor;
    }
}
