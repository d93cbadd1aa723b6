namespace Orvel.Tweakable;

/// <summary>Shows the tweak panel's button in a debug build, and never in a release build.</summary>
public sealed class TweakableManager : Component
{
    public required TweakableButton button;

    protected override void OnStart()
    {
        if (Platform.IsDebugBuild)
        {
            button.Show();
        }
    }
}
