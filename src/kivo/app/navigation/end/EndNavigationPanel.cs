namespace Orvel.Kivo.Common.Navigation;

/// <summary>Darkens a finished game and suggests what to do next.</summary>
public sealed class EndNavigationPanel : Component
{
    public void AddSuggestionButtons() { }

    public void FadeIn() { }

    public void FadeOut() { }

    public void HideImmediately() { }
}
