namespace Orvel.Engine;

/// <summary>Acts when a finger lifts from it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
