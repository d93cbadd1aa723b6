namespace Orvel.Kivo.App;

/// <summary>Decides, for its scene and those after it, whether more than one finger counts.</summary>
public sealed class LegacySceneBootstrap : Component
{
    public bool multiTouchEnabled = true;

    protected override void OnCreate() => Touches.MultiTouch = multiTouchEnabled;
}
