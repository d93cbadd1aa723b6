namespace Orvel.Kivo.DressDragon;

/// <summary>The picture of a garment taken off the dragon. It takes no touches, so that a drop reaches the dragon beneath it.</summary>
public sealed class RemovedGarmentView : Component
{
    const byte SeeThrough = 120;

    public required Image image;
    public required Template soundsTemplate;

    Vector3 applyTarget;
    Vector3 garmentStackPosition;
    bool isOpaque;

    public DressDragonSounds sounds { get; private set; } = null!;

    public void RemoveFromDragon(DisplayGarment? garment, Vector3 garmentStartPosition, Vector3 applyTarget, Vector3 garmentStackPosition)
    {
        this.applyTarget = applyTarget;
        this.garmentStackPosition = garmentStackPosition;
        SetImage(garment);
        MakeImageSolid();
        Owner.LocalScale = new Vector3(1.5f);
        Owner.Position = garmentStartPosition;
        Owner.SetActive(true);
        AnimationHelper.AnimateRemoveGarmentFromDragon(Owner);
        sounds.Play(sounds.LiftGarment);
    }

    public void AddToDragon(Action callback)
    {
        AnimationHelper.AnimateAddGarmentToDragon(Owner, applyTarget, () =>
        {
            HideGarment();
            callback();
        });
        sounds.Play(sounds.AttachGarment);
    }

    public void ReturnToStack(Action callback)
    {
        AnimationHelper.AnimateReturnGarmentToBottomOfStack(Owner, garmentStackPosition, () =>
        {
            HideGarment();
            callback();
        });
        sounds.Play(sounds.ReturnGarment);
    }

    public void UpdatePosition(Vector2 position, bool garmentOverDragon)
    {
        if (garmentOverDragon)
        {
            MakeImageSolid();
        }
        else
        {
            MakeImageOpaque();
        }
        Owner.Position = position.WithZ(Owner.Position.Z);
    }

    public void MakeImageOpaque()
    {
        if (!isOpaque)
        {
            isOpaque = true;
            image.Color = image.Color.WithAlpha(SeeThrough / 255f);
        }
    }

    public void MakeImageSolid()
    {
        if (isOpaque)
        {
            isOpaque = false;
            image.Color = image.Color.WithAlpha(1);
        }
    }

    public void HideGarment()
    {
        Owner.SetActive(false);
        image.Sprite = null;
    }

    protected override void OnCreate() => sounds = soundsTemplate.Instantiate(Owner).Require<DressDragonSounds>();

    void SetImage(DisplayGarment? garment)
    {
        image.Sprite = garment?.image;
        image.UseNativeSize();
    }
}
