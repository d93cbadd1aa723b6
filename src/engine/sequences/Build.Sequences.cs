namespace Orvel.Engine;

public static partial class Build
{
    /// <summary>An object that plays a sequence when told to, named after it.</summary>
    public static SceneObject Cinematic(out SequencePlayer player, Sequence sequence) =>
        Group(sequence.Name).With(new SequencePlayer { Sequence = sequence }, out player);

    /// <summary>A place for a camera with a <see cref="CameraBlender"/> to go to.</summary>
    public static SceneObject Shot(string name, out CameraShot shot, int priority = 10) =>
        Group(name).With(new CameraShot { Priority = priority }, out shot);
}
