using static Orvel.Kivo.Modules.Gallery.GalleryDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Gallery;

public sealed class GalleryDragonLookAtConfig
{
    public float minResetTime = 2;
    public float maxResetTime = 4;
    public float lookAtDampTime = 0.4f;

    /// <summary>Per painting slot: x turns the head (+1 to the dragon's right), y lifts it.</summary>
    public Vector2[] paintingPositions = [];
}

/// <summary>Turns the dragon's head towards a painting for a while, smoothly.</summary>
public sealed class GalleryDragonLookAt : Component
{
    public required GalleryDragonLookAtConfig config;
    public required Animator dragonAnimator;

    int currentPaintingIndex = -1;
    bool running;
    Routine? waiting;

    public void LookAt(int index)
    {
        currentPaintingIndex = index;
        dragonAnimator.SetBool(IS_LOOK_AT_PAINTING, true);
        running = true;
        waiting?.Stop();
        waiting = StartRoutine(LookFor(Rng.Range(config.minResetTime, config.maxResetTime)));
    }

    /// <summary>The look floats keep following until a new look.</summary>
    public void Reset()
    {
        waiting?.Stop();
        waiting = null;
        dragonAnimator.SetBool(IS_LOOK_AT_PAINTING, false);
    }

    protected override void OnFrame()
    {
        // A slot without a position of its own looks straight ahead.
        if (running && currentPaintingIndex >= 0)
        {
            var target = currentPaintingIndex < config.paintingPositions.Length ? config.paintingPositions[currentPaintingIndex] : Vector2.Zero;
            dragonAnimator.SetFloat(HORIZONTAL_LOOK_POSITION, target.X, config.lookAtDampTime, Clock.Delta);
            dragonAnimator.SetFloat(VERTICAL_LOOK_POSITION, target.Y, config.lookAtDampTime, Clock.Delta);
        }
    }

    IEnumerator LookFor(float seconds)
    {
        yield return Wait.Seconds(seconds);
        dragonAnimator.SetBool(IS_LOOK_AT_PAINTING, false);
        running = false;
        waiting = null;
    }
}
