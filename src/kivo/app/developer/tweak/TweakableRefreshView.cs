namespace Orvel.Tweakable;

/// <summary>The tweak panel's reset: every row back to the value that it had when the panel was built.</summary>
public sealed class TweakableRefreshView : Component
{
    /// <summary>Bound to the panel's reset button.</summary>
    public void RefreshTweakableAttributes() => TweakableSignals.RefreshTweaksSignal.Dispatch();
}
