/*
 * Bakes sounds to WAV in memory and checks the samples for loudness, quiet ends and smooth loops,
 * and checks separately how written notes become times.
 */
using Kivolanda.Bake;
using Kivolanda.Bake.Sounds;

namespace Kivolanda.Tests;

public sealed class SynthTests
{
    static float[] Baked(Recipe recipe)
    {
        var output = new BakeOutput("sound");
        recipe.Bake(output);
        return Wav.Read(output.Files["sound.wav"]).Samples;
    }

    [Fact]
    public void EveryVoiceBakesWithoutClippingOrAClickAtItsEnds()
    {
        // Found by reflection, so a new voice whose parameters are optional or pitches is tested
        // without being listed here.
        var voices = typeof(Synth).GetMethods()
            .Where(method => method.IsStatic && method.GetParameters().All(p => p.IsOptional || p.ParameterType == typeof(Pitch)));
        Assert.All(voices, voice =>
        {
            object?[] arguments = [.. voice.GetParameters().Select(p => p.IsOptional ? p.DefaultValue : (Pitch)"A4")];
            var samples = Baked((Sound)voice.Invoke(null, arguments)!);
            Assert.InRange(samples.Max(MathF.Abs), 0.08f, 0.89f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
        });
    }

    [Fact]
    public void LoopsHaveTheirLengthAndJoinSmoothly()
    {
        var tune = Baked(new Tune(120) { Melody = "C E G - | A . G C4+E4", Chords = "C | F G7", Beat = "", Lead = Synth.Pad, Swing = 1 });
        var hum = Baked(Synth.Tone(1.2512f, _ => 111).AsLoop());

        // Two bars of four beats at 120 a minute last 4 seconds, at 48000 samples each.
        Assert.Equal(4 * 48000, tune.Length);
        foreach (var loop in new[] { tune, hum })
        {
            // Rules out a silent end, which would join smoothly without proving anything.
            Assert.True(loop[^200..].Max(MathF.Abs) > 0.01f);
            // Carries the line through the last two samples one step on, where the first sample
            // must lie.
            Assert.Equal(2 * loop[^1] - loop[^2], loop[0], 0.001f);
        }
    }

    [Fact]
    public void NotationSharesEachBarAmongItsWords()
    {
        // Four words share 2 seconds, so each gets 0.5. A dash prolongs: E lasts 0.5 plus the 1
        // second of the next bar's first word.
        Assert.Equal([new("C", 0, 1), new("E", 1.5f, 1.5f), new Notation.Note("G", 3, 1)], Notation.Read("C - . E | - G", barSeconds: 2));
        Assert.Equal(233.08f, ((Pitch)"Bb3").Hertz, 0.01f);
    }
}
