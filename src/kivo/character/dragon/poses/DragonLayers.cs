using static Orvel.Kivo.Characters.DragonBones;
using static Orvel.Kivo.Characters.DragonPoses;

namespace Orvel.Kivo.Characters;

/// <summary>The layers that bring any dragon's graph to life. They go last, over the graph's own.</summary>
public static class DragonLayers
{
    // The eyes reach their corners long before the quarter turn that 1 stands for.
    const float EyeCorner = 0.25f;

    static Clip Breath => field ??= Clip.Named("Breath").Looping(3.2f).Oscillate(Just.BreatheIn());

    /// <summary>Breathing, looking, talking and blinking, with the parameters of <see cref="DragonBaseAnimation"/> unless others are named.</summary>
    /// <param name="graph">A graph whose own layers are complete.</param>
    /// <param name="horizontal">A float from -1 to 1; 1 is a quarter turn to the dragon's right.</param>
    /// <param name="vertical">A float from -1 to 1; 1 is up.</param>
    /// <param name="eyelid">A float; 1 is shut.</param>
    /// <param name="looksWhile">A bool that must be set for the head and eyes to follow their floats.</param>
    /// <param name="looksUnless">A bool that hands the head and eyes back to the clips.</param>
    /// <param name="turn">Scales how far the head turns; below zero, a horizontal 1 is to the right of the screen.</param>
    public static GraphBuilder WithDragonLayers(
        this GraphBuilder graph, string horizontal = "HorizontalLookDirection", string vertical = "VerticalLookDirection",
        string eyelid = "EyeLid", string? looksWhile = null, string? looksUnless = null, float turn = 1)
    {
        graph.Bools("Sleeping").Floats("Clothed").Layer("Breath", additive: true).State(Breath);

        // Turning comes before nodding, or a turned head would nod sideways.
        Look("Head sideways", horizontal, 1, Just.Twist(18).TurnHead(64).Glance(right: 0.3f) * turn);
        Look("Head up and down", vertical, 1, Just.Lean(-12).BowHead(-36).Glance(up: 0.6f) * MathF.Abs(turn),
            Just.Lean(16).BowHead(26).Glance(up: -0.7f) * MathF.Abs(turn));
        foreach (var side in new[] { "Left", "Right" })
        {
            Look($"{side} eye sideways", $"Eye{side}HorizontalDirection", EyeCorner, Just.Turn($"{side}Eye", y: 13));
            Look($"{side} eye up and down", $"Eye{side}VerticalDirection", EyeCorner, Just.Turn($"{side}Eye", x: -8));
        }

        return graph.Layer("Mouth")
            .State("Quiet").To("Talking", When.True("MouthActive"), 0.05f)
            .State("Talking", BlendTree.Along("MouthOpenLevel", (0, Just), (1, Just.OpenMouth(0.8f)))).To("Quiet", When.False("MouthActive"), 0.1f)
            .Layer("Blink").State("Lids", BlendTree.Along(eyelid, (0, Just), (1, Just.ShutEyes().Squint(0))));

        void Look(string layer, string parameter, float end, Pose positive, Pose? negative = null)
        {
            var allowed = (looksWhile is null ? When.Always : When.True(looksWhile)) & (looksUnless is null ? When.Always : When.False(looksUnless));
            graph.Layer(layer, additive: true).State(layer, BlendTree.Along(parameter, (-end, negative ?? positive * -1), (0, Just), (end, positive)));
            if (looksWhile is not null)
            {
                graph.To($"{layer} off", When.False(looksWhile), 0.35f);
            }
            if (looksUnless is not null)
            {
                graph.To($"{layer} off", When.True(looksUnless), 0.35f);
            }
            graph.State($"{layer} off").To(layer, allowed, 0.35f);
        }
    }

    /// <summary>A state that a trigger starts from anywhere, and that goes on to <paramref name="then"/> when its clip ends.</summary>
    public static GraphBuilder Gesture(this GraphBuilder graph, string trigger, Clip clip, string then = "Idle") =>
        graph.State(clip).FromAny(When.Trigger(trigger)).Then(then);
}
