namespace Orvel.Kivo.App.AppDebug;

/// <summary>Lets a developer choose the variants of experiments.</summary>
public sealed class ExperimentOverridePanel : Component
{
    public void Show() => Owner.SetActive(true);
}
