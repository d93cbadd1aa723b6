/*
 * Shows the garment in flight between dragon, finger and stack. RemoveFromDragon must come first:
 * it sets the sprite and stores the two end points that AddToDragon and ReturnToStack later
 * animate to. While the garment is carried, UpdatePosition hands the finger's place to the
 * CarriedPicture. Either ending empties and hides the picture before it reports back.
 */
namespace Orvel.Kivo.DressDragon;

/// <summary>The picture of a garment taken off the dragon. It takes no touches, so that a drop reaches the dragon beneath it.</summary>
public sealed class RemovedGarmentView : Component
{

    public required Image image;
    public required Template soundsTemplate;

    Vector3 applyTarget;
    Vector3 garmentStackPosition;

    // Taken on first use: the picture is told to be solid before it is first shown.
    CarriedPicture carried => field ??= new(image);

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
            // Hidden before the callback, so that a callback which starts another carry with this
            // view does not have its new picture wiped.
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

    public void UpdatePosition(Vector2 position, bool garmentOverDragon) => carried.Follow(position, garmentOverDragon);

    public void MakeImageOpaque() => carried.MakeImageOpaque();

    public void MakeImageSolid() => carried.MakeImageSolid();

    public void HideGarment()
    {
        Owner.SetActive(false);
        image.Sprite = null;
    }

    protected override void OnCreate() => sounds = soundsTemplate.Instantiate(Owner).Require<DressDragonSounds>();

    void SetImage(DisplayGarment? garment)
    {
        image.Sprite = garment?.image;
        // Called after the sprite is set, since the size comes from it; garments of different
        // sizes share this one image.
        image.UseNativeSize();
    }
}
