/*
 * Gives an object an Animator while it is being built; the shorter forms lead to the overload that
 * adds the component and hands it out.
 */
namespace Orvel.Engine;

public static partial class Build
{
    public static SceneObject Animated(this SceneObject o, AnimatorGraph graph) => o.Animated(graph, out _);

    public static SceneObject Animated(this SceneObject o, AnimatorGraph graph, out Animator animator) =>
        o.With(new Animator { Graph = graph }, out animator);

    /// <summary>Plays one clip whenever the object is active.</summary>
    public static SceneObject Animated(this SceneObject o, Clip clip) => o.Animated(AnimatorGraph.Playing(clip));
}
