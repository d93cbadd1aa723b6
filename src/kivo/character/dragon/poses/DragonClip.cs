using static Orvel.Kivo.Characters.DragonBones;
using static Orvel.Kivo.Characters.DragonPoses;

namespace Orvel.Kivo.Characters;

/// <summary>Starts a clip for the dragon, and has words for what many clips do.</summary>
public static class DragonClip
{
    /// <summary>A clip in which ears, wings and tail follow through by themselves.</summary>
    public static ClipBuilder Named(string name)
    {
        string[] trunk = [Root, Hips, Spine, Chest];
        string[] head = [.. trunk, Neck, Head];
        return Clip.Named(name)
            .Trail([RightEar], head, amount: 0.9f, perRise: new(0, 0, -130))
            .Trail([LeftEar], head, amount: 0.9f, perRise: new(0, 0, 130))
            .Trail([RightWing], trunk, amount: 0.8f, lag: 0.1f, perRise: new(0, 0, -110))
            .Trail([LeftWing], trunk, amount: 0.8f, lag: 0.1f, perRise: new(0, 0, 110))
            .Trail(Tail, [Root, Hips], amount: 0.45f, lag: 0.07f, perRise: new(-50, 0, 0));
    }

    /// <summary>Leaves the ground at <paramref name="from"/> and lands at <paramref name="to"/>, with a squash before and after.</summary>
    public static ClipBuilder Hop(this ClipBuilder clip, float from, float to, float height = 0.3f)
    {
        var squashed = Just.Crouch(MathF.Min(height * 0.35f, 0.12f)).Squash(1 - MathF.Min(height * 0.2f, 0.08f));
        return clip.Bounce(squashed, MathF.Max(0, from - 0.18f), from).Bounce(Just.Jump(height).Squash(1.04f), from, to).Bounce(squashed, to, to + 0.2f);
    }

    /// <summary>The tail wags, its tip a little late.</summary>
    public static ClipBuilder Wag(this ClipBuilder clip, float from, float to, float times, float degrees = 14) =>
        Enumerable.Range(0, Tail.Length).Aggregate(clip, (sum, i) => sum.Swing(Tail[i], degrees, from + 0.04f * i, to - 0.04f * (3 - i), times, Axis.Y));

    public static ClipBuilder Flutter(this ClipBuilder clip, float from, float to) =>
        clip.Swing(Just.FlapWings(16).FoldWings(-10), from, to, MathF.Max(1, MathF.Round((to - from) * 5)));

    public static ClipBuilder Blink(this ClipBuilder clip, float at) => clip.Bounce(Just.ShutEyes(), at, at + 0.2f);

    /// <summary>The dragon says it, and its mouth moves.</summary>
    public static ClipBuilder Say(this ClipBuilder clip, float at, AudioClip sound) => clip.Event(at, nameof(DragonVoice.SayHook), sound);

    public static ClipBuilder Sound(this ClipBuilder clip, float at, AudioClip sound) => clip.Event(at, nameof(DragonClipSounds.SoundHook), sound);

    /// <summary>Claps in a pose. The hands are apart again a <paramref name="beat"/> after the last.</summary>
    public static ClipBuilder Claps(this ClipBuilder clip, Pose body, float first, int times, float beat = 0.3f)
    {
        var (apart, together) = (body.HandsTogether(0.85f, 1.46f), body.HandsTogether().Crouch(0.03f));
        clip.Pose(first - beat * 0.4f, apart);
        for (var i = 0; i < times; i++)
        {
            var at = first + i * beat;
            clip.Pose(at, together, Ease.InQuad).Event(at, nameof(DragonClipSounds.HandleClapHands), i % 2 == 0 ? 0.8f : 0.55f);
            if (i < times - 1)
            {
                clip.Pose(at + beat * 0.6f, apart, Ease.OutQuad);
            }
        }
        return clip.Pose(first + times * beat, apart, Ease.OutQuad);
    }
}
