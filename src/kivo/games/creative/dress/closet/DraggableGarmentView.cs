namespace Orvel.Kivo.DressDragon;

/// <summary>The picture of a stack's top garment: shown with a little bounce, lifted, carried, and flown back or onto the dragon.</summary>
public sealed class DraggableGarmentView : Component
{
    public const int NUMBER_OF_INTRO_ANIMATION_GARMENTS = 1;

    public required Template soundsTemplate;
    public required SceneObject highlightEffect;

    Image image = null!;
    ControlGroup canvasGroup = null!;
    Vector3? startPosition;
    Vector3 applyTarget;

    // The top garment while the stack's opening animation still shows it, or the one beneath it, coming in.
    DisplayGarment? settling;

    CarriedPicture carried => field ??= new(image);

    public DressDragonSounds sounds { get; private set; } = null!;

    /// <summary>The stack's top place, where the picture rests.</summary>
    public Vector3 StartPosition
    {
        get
        {
            if (startPosition is null)
            {
                Canvas.LayOutAll();
                startPosition = Owner.Position;
            }
            return startPosition.Value;
        }
    }

    public bool IsShowing => image.Enabled && image.Sprite is not null;

    public void SetNewGarment(DisplayGarment? displayGarment, Vector3 garmentApplyPosition)
    {
        settling = null;
        applyTarget = garmentApplyPosition;
        SetImage(displayGarment);

        // The flight that brought the last garment here may have a step still to show.
        Owner.KillTweens();
        Owner.Position = StartPosition;
        AnimationHelper.AnimateAddNewGarmentToStack(Owner);
        canvasGroup.BlocksTouches = true;
        HighlightEggGarment(displayGarment);
    }

    public void SetNoGarment(Vector3 garmentApplyPosition) => SetNewGarment(null, garmentApplyPosition);

    /// <summary>The picture takes the garment's name, so that a developer or a script can tell the stacks apart.</summary>
    public void SetImage(DisplayGarment? displayGarment)
    {
        Owner.Name = displayGarment?.garmentAsset.name ?? "Garment";
        MakeImageSolid();
        image.Sprite = displayGarment?.image;
        image.Enabled = displayGarment?.image is not null;
        image.UseNativeSize();
    }

    /// <summary>A new garment glows; an old one leaves the glow as it was.</summary>
    public void HighlightEggGarment(DisplayGarment? displayGarment)
    {
        if (displayGarment is { markedAsNotSeen: true })
        {
            highlightEffect.SetActive(true);
        }
    }

    /// <summary>The first garment underneath flashes by before the top one settles.</summary>
    /// <remarks>A child who picks the picture up meanwhile carries the top garment, and the animation stops there.</remarks>
    public IEnumerator SetInitialGarment(DisplayGarment displayGarment, Vector3 garmentApplyPosition, List<DisplayGarment> animationGarments)
    {
        applyTarget = garmentApplyPosition;
        settling = displayGarment;
        var n = Math.Min(NUMBER_OF_INTRO_ANIMATION_GARMENTS, animationGarments.Count);
        for (var i = 0; i < n && settling is not null; i++)
        {
            yield return AnimateInitialGarment(animationGarments[i]);
        }
        if (settling is null)
        {
            yield break;
        }
        yield return AnimateInitialGarment(displayGarment);
        if (settling is not null)
        {
            settling = null;
            HighlightEggGarment(displayGarment);
        }
    }

    /// <summary>An opening animation cut short, as by an early forward, leaves its top garment at rest, glowing if it is new.</summary>
    public void Settle()
    {
        if (settling is not { } top)
        {
            return;
        }
        settling = null;
        Owner.KillTweens();
        Owner.LocalScale = Vector3.One;
        SetImage(top);
        HighlightEggGarment(top);
    }

    public void RemoveFromStack()
    {
        // Whatever the opening animation shows at this moment, the finger takes the top garment.
        if (settling is { } top)
        {
            settling = null;
            SetImage(top);
        }

        // The drop must reach the dragon beneath the picture. The flight back that this cuts short still makes the picture
        // solid as it ends, so the picture turns see-through after it.
        canvasGroup.BlocksTouches = false;
        AnimationHelper.AnimateRemoveGarmentFromStack(Owner);
        MakeImageOpaque();
        sounds.Play(sounds.LiftGarment);
        highlightEffect.SetActive(false);
    }

    public void ReturnToStack()
    {
        AnimationHelper.AnimateReturnGarmentToTopOfStack(Owner, StartPosition, MakeImageSolid);
        sounds.Play(sounds.ReturnGarment);
        canvasGroup.BlocksTouches = true;
    }

    public void UpdatePosition(Vector2 position, bool garmentOverDragon) => carried.Follow(position, garmentOverDragon);

    public void AddToDragon(Action callback)
    {
        AnimationHelper.AnimateAddGarmentToDragon(Owner, applyTarget with { Z = Owner.Position.Z }, callback);
        sounds.Play(sounds.AttachGarment);
    }

    public void MakeImageOpaque() => carried.MakeImageOpaque();

    public void MakeImageSolid() => carried.MakeImageSolid();

    protected override void OnCreate()
    {
        image = Owner.Require<Image>();
        canvasGroup = Owner.Get<ControlGroup>() ?? Owner.Add<ControlGroup>();
        sounds = soundsTemplate.Instantiate(Owner).Require<DressDragonSounds>();
    }

    protected override void OnStart() => _ = StartPosition;

    protected override void OnDisable() => highlightEffect.SetActive(false);

    IEnumerator AnimateInitialGarment(DisplayGarment garment)
    {
        image.Enabled = false;
        sounds.Play(sounds.AddGarmentToView);
        Owner.LocalScale = new Vector3(1.3f);
        SetImage(garment);
        image.Enabled = true;
        yield return Owner.ScaleTo(Vector3.One, 0.2f).Eased(Ease.OutQuad);
    }
}
