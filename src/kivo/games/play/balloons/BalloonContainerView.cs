/*
 * Places balloons below the view, recycles them through an object pool and controls what they
 * collide with. The controller calls the release methods; these attach a model to a pooled view,
 * launch it from a numbered slot and start ControlCollisions, which watches the balloons rise. The
 * single destroyer balloon is made on first use and kept outside the pool. The destroyer's signal
 * stops the routines that run here.
 */
namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The air that the balloons fly in: its walls, the places they rise from, and the pool they come out of.</summary>
public sealed class BalloonContainerView : BaseView
{
    const int MAX_BALLOONS_PER_ROW = 8;
    const float BALLOON_RELEASE_POSITION_X = -5;
    const float BALLOON_RELEASE_POSITION_Y = -5;
    const float BALLOON_RELEASE_OFFSET_X = 1.3f;
    const float BALLOON_RELEASE_OFFSET_Y = 1.8f;
    const int SlotCount = 10;

    public required Collider2D BottomCollider;
    public required Collider2D TopCollider;
    public required Collider2D LeftCollider;
    public required Collider2D RightCollider;
    public required Template destroyerTemplate;

    /// <summary>Below this height, balloons pass through each other.</summary>
    public float colliderBottomYPos = -4;

    ObjectPoolHandler objectPool = null!;
    DestroyerBalloonView? destroyerInstance;

    /// <summary>
    /// Slots 0 to 7 fill the first row, and later ones start again from the left in a row below.
    /// Slot 9 gives x -5 + 1 * 1.3 = -3.7, and BalloonPosY gives -5 - 1.8 = -6.8.
    /// </summary>
    public static float BalloonPosX(int slot) =>
        BALLOON_RELEASE_POSITION_X + (slot < MAX_BALLOONS_PER_ROW ? slot : slot - MAX_BALLOONS_PER_ROW) * BALLOON_RELEASE_OFFSET_X;

    public static float BalloonPosY(int slot) => BALLOON_RELEASE_POSITION_Y - (slot < MAX_BALLOONS_PER_ROW ? 0 : BALLOON_RELEASE_OFFSET_Y);

    public void ReleaseBalloons(BalloonModel[] balloons)
    {
        ResetBalloons();
        // The floor is switched off so that it doesn't stop balloons that come from below.
        BottomCollider.Enabled = false;
        DetectParticleCollisions(false);
        // Shuffled, so a balloon's number doesn't tell where it rises.
        foreach (var (slot, balloon) in balloons.OrderBy(_ => Rng.Value).Index())
        {
            Release(balloon, slot);
        }
        // Started after the loop, because the routine lists the active balloons once, at its
        // start.
        StartRoutine(ControlCollisions());
    }

    public void ReleaseExtraBalloon(BalloonModel balloon)
    {
        // The id serves as the slot, so balloon 10 rises from the second row at x -2.4. With no
        // view free in the pool, nothing is changed.
        if (Release(balloon, slot: balloon.GetId()))
        {
            BottomCollider.Enabled = false;
            StartRoutine(ControlCollisions());
        }
    }

    public void RelaseDestroyerBalloon()
    {
        destroyerInstance ??= destroyerTemplate.Instantiate().Require<DestroyerBalloonView>();
        destroyerInstance.Show();
        destroyerInstance.PopObject.SetActive(false);
        // Column and row are drawn separately, so the destroyer can start where no numbered
        // balloon does, such as x 4.1 with y -6.8.
        destroyerInstance.ReleaseAt(BalloonPosX(Rng.Range(0, SlotCount)), BalloonPosY(Rng.Range(0, SlotCount)));
        StartRoutine(ControlCollisions());
    }

    /// <summary>
    /// Hides the destroyer once its bang has finished playing, so the sound isn't cut off.
    /// </summary>
    public void RemoveDestroyerBalloon() => StartRoutine(RemoveDestroyerAfterAudioFinished());

    public void ResetBalloons() => objectPool.GetActivePooledObjects().ForEach(balloon => balloon.SetActive(false));

    public void EnableAllColliders() => BottomCollider.Enabled = TopCollider.Enabled = LeftCollider.Enabled = RightCollider.Enabled = true;

    public void DetectParticleCollisions(bool detect) =>
        objectPool.GetActivePooledObjects().ForEach(balloon => balloon.Require<BalloonView>().DetectParticleCollisions(detect));

    protected override void OnCreate()
    {
        objectPool = Owner.Require<ObjectPoolHandler>();
        EnableAllColliders();
    }

    protected override void OnEnable() => BalloonSignals.BALLOON_DESTROY_SIGNAL.AddListener(HandleStopRoutines);

    protected override void OnDisable() => BalloonSignals.BALLOON_DESTROY_SIGNAL.RemoveListener(HandleStopRoutines);

    void HandleStopRoutines() => StopAllRoutines();

    /// <summary>
    /// Returns false when the pool has no view to give. A view without a model is on its first use
    /// and is moved under this container; the model must be attached before ReleaseAt, which reads
    /// its number.
    /// </summary>
    bool Release(BalloonModel balloon, int slot)
    {
        if (objectPool.GetPooledObject()?.Require<BalloonView>() is not { } view)
        {
            return false;
        }
        if (!view.HasModelObjectAttached())
        {
            view.Owner.SetParent(Owner);
        }
        view.AttachBalloonModel(balloon);
        view.PopObject.SetActive(false);
        view.Show();
        view.ReleaseAt(BalloonPosX(slot), BalloonPosY(slot));
        return true;
    }

    IEnumerator RemoveDestroyerAfterAudioFinished()
    {
        // Without a destroyer or a speaker this is null, the loop is skipped and the hide follows
        // at once.
        var bang = destroyerInstance?.PopObject.Get<AudioSource>();
        while (bang is { IsPlaying: true })
        {
            yield return null;
        }
        destroyerInstance?.Hide();
    }

    /// <summary>Lets balloons start overlapping, and makes each one solid once it has risen into view.</summary>
    IEnumerator ControlCollisions()
    {
        var (passing, solid) = (Layers.Index(LayerNames.NO_COLLISION), Layers.Index(LayerNames.LAYER_2D));
        List<SceneObject> watched = [.. objectPool.GetActivePooledObjects()];
        if (destroyerInstance is not null)
        {
            watched.Add(destroyerInstance.Owner);
        }
        for (var rising = true; rising;)
        {
            rising = false;
            foreach (var balloon in watched)
            {
                var below = balloon.Position.Y < colliderBottomYPos;
                // Tests the layer from before this frame's change, so the loop runs one more round
                // after the last balloon rises. One that goes from -4.1 to -3.9 is made solid now,
                // and the routine can end on the next frame.
                rising |= below || balloon.Layer == passing;
                balloon.Layer = below ? passing : solid;
            }
            yield return null;
        }
    }
}
