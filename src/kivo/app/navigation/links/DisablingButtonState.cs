namespace Orvel.Kivo.Common.Navigation;

/// <summary>One reason for which a link button may be out of use, and the overlay that shows it.</summary>
public abstract class DisablingButtonState : Component
{
    public readonly Signal stateChangedSignal = new();

    public bool disabled { get; private set; }

    protected void SetDisabledStatus(bool isDisabled, SceneObject overlay)
    {
        disabled = isDisabled;
        overlay.SetActive(isDisabled);
        stateChangedSignal.Dispatch();
    }
}
