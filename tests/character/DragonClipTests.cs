/*
 * Measures the clips themselves, not the way an animator blends them. The constructor switches the
 * animator off, and At then shows one clip at one moment and reads a bone's place in the model's
 * own space. Pose gathers such points into an array and Distance averages the gaps between two
 * arrays, which is what the snapping and likeness tests compare; the foot test reads At directly.
 */
using System.Reflection;
using Orvel.Kivo.Characters;

namespace Kivolanda.Tests.Character;

/// <summary>What the eye would catch in the shared clips: sliding feet, a snap into or out of a gesture, two reactions alike.</summary>
public sealed class DragonClipTests : EngineTest
{
    /// <summary>
    /// Clip looks these names up by reflection, so each must match a public static property of
    /// DragonClips; a misspelt one fails only when the test runs.
    /// </summary>
    static readonly string[] Gestures =
    [
        "Nod", "Greet", "Wave", "Surprised", "Applaud", "Cheer", "Laugh", "Giggle", "HandsOnStomach", "DrumStomach", "ScratchHead",
        "OpenMouth", "Refuse", "Yawn", "ShakeOff",
    ];

    /// <summary>
    /// With the mouth added, a pose has ten points, and Distance averages over them: a single bone
    /// that is 0.1 off counts as 0.01.
    /// </summary>
    static readonly string[] Telling =
    [
        DragonBones.Head, DragonBones.Chest, DragonBones.Hips, DragonBones.RightHand, DragonBones.LeftHand, DragonBones.RightFoot,
        DragonBones.LeftFoot, DragonBones.Jaw, DragonBones.Tail[3],
    ];

    readonly SceneDragon dragon = new(AnimatorGraph.Playing(DragonClips.Idle), lipSync: false);

    public DragonClipTests()
    {
        dragon.Animator.Enabled = false;
        dragon.Root.Spawn();
        RunFrames();
    }

    [Theory]
    [InlineData(nameof(DragonClips.Walk), DragonClips.WalkSpeed)]
    [InlineData(nameof(DragonClips.Run), DragonClips.RunSpeed)]
    public void AFootOnTheGroundGoesBackAsFastAsTheDragonGoesOn(string gait, float speed)
    {
        var clip = Clip(gait);
        foreach (var foot in new[] { DragonBones.RightFoot, DragonBones.LeftFoot })
        {
            var samples = Enumerable.Range(0, 40).Select(i => clip.Length * i / 40).Select(time => (time, At(clip, time, foot))).ToList();
            var lowest = samples.Min(sample => sample.Item2.Y);
            var planted = samples.Where(sample => sample.Item2.Y < lowest + 0.01f).ToList();
            Assert.True(planted.Count >= 8, $"{foot} is down for only {planted.Count} of 40 samples.");
            // Neighbouring samples lie 1/40 of the clip apart. Pairs further apart than 1/30 span
            // a time when the foot was in the air, and would give a false speed.
            foreach (var ((t0, p0), (t1, p1)) in planted.Zip(planted.Skip(1)).Where(pair => pair.Second.time - pair.First.time < clip.Length / 30))
            {
                // The dragon stays in place in its own space, so a planted foot must move back
                // along Z at the walking or running speed.
                Assert.InRange((p0.Z - p1.Z) / (t1 - t0), speed * 0.8f, speed * 1.2f);
            }
        }
    }

    [Fact]
    public void EveryGestureStartsAndEndsStanding_SoNothingSnaps()
    {
        var standing = Pose(DragonClips.Idle, 0);
        Assert.All(Gestures, name =>
        {
            var clip = Clip(name);
            Assert.True(Distance(standing, Pose(clip, 0)) < 0.01f, $"{name} starts off the standing pose.");
            Assert.True(Distance(standing, Pose(clip, clip.Length)) < 0.01f, $"{name} ends off the standing pose.");
        });
    }

    [Fact]
    public void NoTwoGesturesLookAlike()
    {
        // Seven poses from 1/8 to 7/8 of each clip are compared. The two ends are left out because
        // gestures share the standing pose there, which would make them seem more alike.
        var shapes = Gestures.ToDictionary(name => name, name => Enumerable.Range(1, 7).Select(i => Pose(Clip(name), Clip(name).Length * i / 8)).ToList());
        // The ordinal comparison takes each pair once and no gesture with itself: 15 gestures make
        // 105 pairs, the closest first.
        var closest = (
            from a in Gestures
            from b in Gestures
            where string.CompareOrdinal(a, b) < 0
            let apart = shapes[a].Zip(shapes[b]).Average(pair => Distance(pair.First, pair.Second))
            orderby apart
            select (a, b, apart)).ToList();

        Assert.True(closest[0].apart > 0.08f, $"{closest[0].a} and {closest[0].b} are only {closest[0].apart:0.000} apart.");
    }

    static Clip Clip(string name) =>
        (Clip)typeof(DragonClips).GetProperty(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;

    static float Distance(Vector3[] a, Vector3[] b) => a.Zip(b).Average(pair => Vector3.Distance(pair.First, pair.Second));

    Vector3 At(Clip clip, float time, string bone)
    {
        dragon.Animator.Show(clip, time);
        return dragon.Model.PointToLocal(dragon.Bone(bone).Position);
    }

    // The mouth is far enough from the neck to tell a nod from a shake.
    Vector3[] Pose(Clip clip, float time) => [.. Telling.Select(bone => At(clip, time, bone)), dragon.Model.PointToLocal(dragon.Mouth.Position)];
}
