/*
 * Copies the current target's position to its object on every frame, while a coroutine begun at
 * creation moves the index on every five seconds and wraps it to 0 after the last. The array needs
 * at least one target.
 */
namespace Orvel.Kivo.Common;

/// <summary>For development scenes: sits on each of its targets in turn.</summary>
public sealed class DevTargetSwitching : Component
{
    const float SecondsOnEach = 5;

    public required SceneObject[] targets;

    int targetCounter;

    protected override void OnCreate() => StartRoutine(Cycle());

    protected override void OnFrame() => Owner.Position = targets[targetCounter].Position;

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsOnEach);
            targetCounter = (targetCounter + 1) % targets.Length;
        }
    }
}
