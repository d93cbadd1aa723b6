/*
 * Makes a food chunk fly off its tooth and puts it back for the next round. Init hides the piece's
 * own sprite and eyes and spawns a copy beside it; RemoveFromTooth sends that copy along an arc
 * and destroys it. ToothComponent calls SetEnabled first, then Init, then RemoveFromTooth.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>A bit of food stuck to a tooth, with a germ on it. It flies off as a copy, so that the piece itself never moves.</summary>
public sealed class ToothFoodChunk : Component
{
    /// <summary>The sound chosen last by any chunk, so that two in a row differ.</summary>
    static int selectedSoundEffectNum = -1;

    /// <summary>
    /// -1 matches no index, so the first pick after a reset excludes no sound.
    /// </summary>
    static ToothFoodChunk() => Game.Resetting += () => selectedSoundEffectNum = -1;

    public float removalDuration = 1;
    public required AudioClip[] soundEffects;
    public SceneObject? shadow;
    public float rotationSpeed = 1000;

    AudioSource audioSource = null!;
    SpriteRenderer spriteRenderer = null!;
    SortingGroup? sortingGroup;
    bool isBeingRemoved;
    int numSoundEffects;
    SceneObject? clonedSpriteObject;

    public void SetEnabled(bool enable)
    {
        Owner.SetActive(enable);
        // The copy is a sibling, not a child, so switching the owner off would leave it on screen.
        if (!enable && clonedSpriteObject.Exists())
        {
            clonedSpriteObject!.Destroy();
            clonedSpriteObject = null;
        }
    }

    public void Init()
    {
        if (clonedSpriteObject.Exists())
        {
            clonedSpriteObject!.Destroy();
        }
        var order = sortingGroup?.SortingOrder ?? spriteRenderer.SortingOrder;
        var copy = Group(Owner.Name + " - clone")
            .With(new SpriteRenderer { Sprite = spriteRenderer.Sprite, SortingOrder = spriteRenderer.SortingOrder, SortingLayer = spriteRenderer.SortingLayer })
            .With(new SortingGroup { SortingOrder = order, SortingLayer = sortingGroup?.SortingLayer ?? spriteRenderer.SortingLayer });
        copy.LocalPosition = Owner.LocalPosition;
        copy.LocalRotation = Owner.LocalRotation;
        copy.LocalScale = Owner.LocalScale;
        // The copy gets the same parent as the piece, so the local pose taken over above puts it
        // in the same place.
        clonedSpriteObject = copy.Spawn(Owner.Parent);
        spriteRenderer.Enabled = false;
        // An earlier Init has switched the original eyes off, so inactive ones must be found too
        // and each copy switched on.
        foreach (var blinker in Owner.GetAllInChildren<ToothBacterialEyesBlinker>(includeInactive: true))
        {
            var eyes = blinker.Owner.Copy();
            eyes.Name = blinker.Owner.Name;
            eyes.SetParent(clonedSpriteObject, keepWorldPose: false);
            eyes.LocalPosition = blinker.Owner.LocalPosition;
            eyes.SetActive(true);
            blinker.Owner.SetActive(false);
        }
        shadow?.SetActive(true);
        numSoundEffects = soundEffects.Length;
    }

    public void RemoveFromTooth() => StartRoutine(RemovalRoutine());

    public AudioClip? GetRandomSoundEffect()
    {
        // The count is 0 until Init has run, so an earlier call gives null as well.
        if (numSoundEffects == 0)
        {
            return null;
        }
        selectedSoundEffectNum = numSoundEffects == 1 ? 0 : RandomUtil.GetRandomExcept(0, numSoundEffects, selectedSoundEffectNum);
        return soundEffects[selectedSoundEffectNum];
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Get<AudioSource>() ?? Owner.Add<AudioSource>();
        spriteRenderer = Owner.Require<SpriteRenderer>();
        sortingGroup = Owner.Get<SortingGroup>();
    }

    IEnumerator RemovalRoutine()
    {
        // A second call during the flight, or a call with no copy to throw, ends here.
        if (isBeingRemoved || !clonedSpriteObject.Exists())
        {
            yield break;
        }
        isBeingRemoved = true;
        audioSource.Pitch = Rng.Range(1, 1.2f);
        audioSource.PlayOneShot(GetRandomSoundEffect());
        shadow?.SetActive(false);
        var flying = clonedSpriteObject!;
        // Detached in its world pose, so it no longer follows the tooth.
        flying.SetParent(null, keepWorldPose: true);
        var group = flying.Get<SortingGroup>();
        group?.SortingOrder += 100;
        var start = flying.Position;
        var (elapsed, up, side) = (0f, Rng.Range(9, 13f), Rng.Range(-3, 3f));
        // Stops early if SetEnabled or Init destroys the copy in flight.
        while (elapsed < removalDuration && flying.Exists())
        {
            var t = Maths.Clamp01(elapsed / removalDuration);
            var target = new Vector3(side, start.Y + up, start.Z);
            // The height is t times a shrinking up, which makes an arc. With up starting at 12 and
            // a duration of 1 s, at 0.4 s up is 6 and the copy is 2.4 above its start; at 0.8 s up
            // is 0 and it is level again; it ends about 3 below.
            flying.Position = start + t * (target - start);
            // rotationSpeed is in degrees per second, hence π / 180; 1000 is about 2.8 turns a
            // second.
            flying.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Clock.Delta * rotationSpeed * MathF.PI / 180);
            elapsed += Clock.Delta;
            up -= 15 * Clock.Delta;
            yield return null;
        }
        isBeingRemoved = false;
        if (flying.Exists())
        {
            flying.Destroy();
        }
        clonedSpriteObject = null;
    }
}
