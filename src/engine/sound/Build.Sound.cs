namespace Orvel.Engine;

public static partial class Build
{
    /// <summary>Music or ambience: it loops for as long as its object is active.</summary>
    public static SceneObject Looping(string name, AudioClip clip, float volume = 1, AudioMixerGroup? output = null) =>
        Group(name).With(new AudioSource { Clip = clip, Volume = volume, Output = output, Loop = true, PlayOnEnable = true });
}
