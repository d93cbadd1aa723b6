/*
 * Shows the application's shared dragon at a waypoint and, while enabled, passes targets sent on
 * CHANGE_TARGET to DragonDevTrigger.
 */
namespace Orvel.Kivo.Dev;

/// <summary>A scene for trying the shared dragon's head and gestures by hand.</summary>
public sealed class DragonDevModule : Module
{
    public static readonly Signal<SceneObject> CHANGE_TARGET = new();

    public required Waypoint dragonPosition;

    Dragon dragon = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        dragon = ApplicationManager.GetDragon();
        dragon.Show(dragonPosition.GetTargetLocation(), navAgentEnabled: true);
    }

    protected override void OnStart() => MarkSceneAsReady();

    protected override void OnEnable()
    {
        base.OnEnable();
        CHANGE_TARGET.AddListener(HandleChangeTarget);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The signal is static and outlives the module, so a listener left on it would still be
        // called after the module is disabled.
        CHANGE_TARGET.RemoveListener(HandleChangeTarget);
    }

    /// <summary>
    /// A target that arrives while there is no trigger is dropped.
    /// </summary>
    static void HandleChangeTarget(SceneObject target) => DragonDevTrigger.instance?.LookAt(target);
}
