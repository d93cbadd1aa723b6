namespace Orvel.Kivo.Modules.Flowers;

/// <summary>The flower at a spot: one of several kinds, each made the first time it is needed and kept for the next time.</summary>
public sealed class FlowerView : Component
{
    public readonly Signal tappedSignal = new();

    public required Template[] flowerAnimationPrefabs;

    FlowerAnimationView?[] flowers = [];
    int numFlowerTypes;
    int currentFlowerIndex = -1;
    FlowerAnimationView? currentFlower;
    TapView? currentTapView;
    Signal? currentHiddenSignal;
    bool toggleFlower;

    public FlowerAnimationView? CurrentFlower => currentFlower;

    public int CurrentFlowerIndex => currentFlowerIndex;

    public void Show()
    {
        if (currentFlower is not null)
        {
            return;
        }
        currentFlower = GetNewFlower();
        Listen(false);
        currentTapView = currentFlower.tapView;
        currentHiddenSignal = currentFlower.animHelper.HIDDEN_SIGNAL;
        Listen(true);
        currentFlower.TriggerShow(toggleFlower);
    }

    public void Hide()
    {
        if (currentFlower is null)
        {
            return;
        }
        currentFlower.TriggerHide(toggleFlower);
        currentFlower = null;
    }

    /// <summary>A tapped hide, after which a flower of another kind grows.</summary>
    public void Toggle()
    {
        toggleFlower = true;
        Hide();
    }

    protected override void OnCreate()
    {
        numFlowerTypes = flowerAnimationPrefabs.Length;
        flowers = new FlowerAnimationView?[numFlowerTypes];
    }

    // The flower that stays grown while the garden is away is heard again when it comes back.
    protected override void Listen(bool on)
    {
        currentTapView?.tappedSignal.Listen(HandleTap, on);
        currentHiddenSignal?.Listen(HandleFlowerHidden, on);
    }

    FlowerAnimationView GetNewFlower()
    {
        var index = RandomUtil.GetRandomExcept(0, numFlowerTypes, currentFlowerIndex);
        var flower = flowers[index] ??= flowerAnimationPrefabs[index].Instantiate(Owner).Require<FlowerAnimationView>();
        flower.Owner.LocalPosition = Vector3.Zero;
        if (Rng.Range(0, 2) == 1)
        {
            var art = flower.animHelper.Owner;
            art.LocalScale = art.LocalScale with { X = -art.LocalScale.X };
        }
        currentFlowerIndex = index;
        return flower;
    }

    void HandleTap() => tappedSignal.Dispatch();

    void HandleFlowerHidden()
    {
        if (toggleFlower)
        {
            Show();
            toggleFlower = false;
        }
    }
}
