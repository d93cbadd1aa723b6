namespace Orvel.Kivo.Modules.Flowers;

/// <summary>
/// One spot where a flower grows. A tap pops it in a burst of petals, tells the dragon, and grows a different flower in its place;
/// the dragon coming close makes it shrink away, and it grows again once the dragon has gone.
/// </summary>
public sealed class FlowerController : Module
{
    public const float MIN_SHOW_DELAY = 1.0f;
    public const float MAX_SHOW_DELAY = 2.0f;

    public required Template dragonDetectionViewPrefab;
    public required Template flowerViewPrefab;

    DragonDetectionView dragonDetectionView = null!;
    FlowerView flowerView = null!;
    Routine? delayedStartRoutine;
    bool dragonCloseToFlower;

    public FlowerView View => flowerView;

    protected override void OnCreate()
    {
        base.OnCreate();
        dragonDetectionView = dragonDetectionViewPrefab.Instantiate(Owner).Require<DragonDetectionView>();
        flowerView = flowerViewPrefab.Instantiate(Owner).Require<FlowerView>();
    }

    protected override void OnEnable()
    {
        delayedStartRoutine ??= StartRoutine(DelayedStart());
    }

    protected override void OnDisable()
    {
        StopRoutine(delayedStartRoutine);
        delayedStartRoutine = null;
    }

    protected override void Listen(bool on)
    {
        flowerView.tappedSignal.Listen(OnTap, on);
        dragonDetectionView.DRAGON_DETECTED.Listen(HandleDragonDetected, on);
    }

    IEnumerator DelayedStart()
    {
        yield return Wait.Seconds(Rng.Range(MIN_SHOW_DELAY, MAX_SHOW_DELAY));
        if (!dragonCloseToFlower)
        {
            flowerView.Show();
        }
    }

    void HandleDragonDetected(bool detected)
    {
        dragonCloseToFlower = detected;
        if (detected)
        {
            flowerView.Hide();
        }
        else
        {
            flowerView.Show();
        }
    }

    void OnTap()
    {
        if (!interactive)
        {
            return;
        }
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.FLOWER, Owner);
        flowerView.Toggle();
    }
}

/// <summary>The low volume round a flower that tells it when something walks in, which in the garden only the dragon does.</summary>
public sealed class DragonDetectionView : Component
{
    public readonly Signal<bool> DRAGON_DETECTED = new();

    protected override void OnTriggerEntered(Collider3D other) => DRAGON_DETECTED.Dispatch(true);

    protected override void OnTriggerLeft(Collider3D other) => DRAGON_DETECTED.Dispatch(false);
}
