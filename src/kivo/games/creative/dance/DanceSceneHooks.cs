namespace Orvel.Kivo.Modules.Dance;

/// <summary>The sequences' markers that move the dragon between the two places, and switch the studio off while the stage is live.</summary>
public sealed class DanceSceneHooks : Component
{
    public required SceneObject studio;
    public required SceneObject dragon;
    public required SceneObject studioSpot;
    public required SceneObject stageSpot;
    public required DanceCharacterAnimationController dragonAnimation;

    /// <summary>The studio goes quiet: its boombox stops with it.</summary>
    [Hook]
    public void GoToStageSignalHook()
    {
        studio.SetActive(false);
        dragon.Spawn(stageSpot);
        dragon.LocalPosition = Vector3.Zero;
        dragonAnimation.ReturnToIdle();
    }

    [Hook]
    public void BackToStudioSignalHook()
    {
        studio.SetActive(true);
        dragon.Spawn(studioSpot);
        dragon.LocalPosition = Vector3.Zero;
    }
}
