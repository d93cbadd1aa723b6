/*
 * Carries the narrator's voice, which is created along with the component.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The narrator.</summary>
public sealed class Speaker : Component
{
    public SpeakerVoice voice = new();
}
