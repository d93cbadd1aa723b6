namespace Orvel.Util;

/// <summary>On a weak device, hides the listed objects that are shown and shows those that are hidden.</summary>
public sealed class ObjectsFallbackToggle : FallbackSwitch
{
    public SceneObject[] ObjectsToToggle = [];

    protected override void SwitchToFallback()
    {
        if (ObjectsToToggle.Length == 0)
        {
            Log.Error(Prefix + "We detected that we should switch to the fallback, but no objects to toggle are set", Owner);
            return;
        }
        foreach (var toggled in ObjectsToToggle.Where(o => o.Exists()))
        {
            toggled.SetActive(!toggled.ActiveSelf);
        }
        Trace($"{Prefix}Done toggling {ObjectsToToggle.Length} objects");
    }
}
