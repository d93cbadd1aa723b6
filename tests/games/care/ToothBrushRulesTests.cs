/*
 * Checks the tooth-brushing rules one at a time: dirt steps, brushing intensity, foam level, brush
 * pitch and the burst of a clean tooth. Strategies and configs are called directly, while parts
 * that live in a scene are first put there with Spawn or Group. Time passes through RunSeconds and
 * RunFrames, so the order of touches and waits in a test is itself the input to the rule.
 */
using Orvel.Kivo.Modules.ToothBrush;
using Orvel.Kivo.Modules.ToothBrush.Strategies;

namespace Kivolanda.Tests.Games;

public sealed class ToothBrushRulesTests : EngineTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2499f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.7499f, 2)]
    [InlineData(0.75f, 3)]
    [InlineData(0.9999f, 3)]
    public void CompletionWalksTheDirtSteps(float completion, int step)
    {
        // Four steps split completion into quarters, each owning its lower bound: 0.7499 still
        // gives step 2, 0.75 gives 3. spotScale carries the index, to tell which step came back.
        var config = new DirtStepsConfig { dirtSteps = [.. Enumerable.Range(0, 4).Select(i => new DirtStep(Color.White, Color.White, i))] };
        Assert.Equal(step, config.StepFor(completion).spotScale);
    }

    [Fact]
    public void ATouchSoonAfterLiftingResumesTheRamp_ALaterOneStartsFresh()
    {
        var strategy = new BrushTimeIntensityStrategy { timeAtMax = 4 };
        var state = strategy.CreateState();
        // This second before the touch must not count: brushing for 2 of 4 s gives 0.5, where
        // counting it would give 0.75.
        RunSeconds(1);
        strategy.BrushStarted(state);
        RunSeconds(2);
        Assert.Equal(0.5f, strategy.GetIntensity(state), 0.02f);
        strategy.BrushEnded(state);
        RunSeconds(0.1f);
        Assert.Equal(0.5f, strategy.GetIntensity(state), 0.02f);
        strategy.BrushStarted(state);
        // The pause of 0.1 s is left out of the ramp: 3 of 4 s is 0.75, while 3.1 of 4 would be
        // 0.775 and miss the tolerance.
        RunSeconds(1);
        Assert.Equal(0.75f, strategy.GetIntensity(state), 0.02f);

        strategy.BrushEnded(state);
        // After 0.3 s the intensity is 0 even before the next touch, so the ramp is forgotten
        // somewhere between 0.1 and 0.3 s.
        RunSeconds(0.3f);
        Assert.Equal(0, strategy.GetIntensity(state));
        strategy.BrushStarted(state);
        Assert.Equal(0, strategy.GetIntensity(state), 0.02f);
    }

    [Fact]
    public void FastStrokesBrushHarder()
    {
        var strategy = new BushStrokeVelocityIntensityStrategy { velocityAtMax = 10 };
        // Plain division would give 5 / 0.5 / 10 = 1; the expected 0.5 fits a divisor of at least
        // 1. Below, 40 / 2 / 10 = 2 is capped at 1.
        Assert.Equal(0.5f, strategy.CalculateIntensity(5, 0.5f));
        Assert.Equal(0.5f, strategy.CalculateIntensity(10, 2));
        Assert.Equal(1, strategy.CalculateIntensity(40, 2));
    }

    [Theory]
    [InlineData(0.33f, FoamEmitter.level.small)]
    [InlineData(0.34f, FoamEmitter.level.medium)]
    [InlineData(0.66f, FoamEmitter.level.medium)]
    [InlineData(0.67f, FoamEmitter.level.large)]
    public void FoamGrowsWithIntensity(float intensity, FoamEmitter.level expected)
    {
        // One config serves all three sizes, so that only the intensity can decide the level.
        FoamEmitterConfig size = new(1, 1, 0.1f, 0.1f, 0.1f, 1, 1);
        var particles = new ParticleEmitter();
        var emitter = Spawn(new FoamEmitter { foamParticleSystem = particles, smallEmitterConfig = size, mediumEmitterConfig = size, largeEmitterConfig = size });
        emitter.Owner.Add(particles);
        emitter.UpdateFoam(Vector3.Zero, intensity);
        Assert.Equal(expected, emitter.CurrentLevel);
        Assert.True(emitter.IsFoaming);
    }

    [Fact]
    public void EachChangeOfStrokeTurnsTheBrushPitch()
    {
        var source = new AudioSource { Clip = AudioClip.Silent("brush", 1), Loop = true };
        var snapshots = new AudioMixer("test").Snapshot("any");
        var part = new DragonPartComponent { partType = DragonPartType.Tooth };
        var sound = Spawn(new ToothBrushSoundManager
        {
            brushAudioSource = source,
            mouthSoundEffects = null!,
            soundConfig = new(),
            brushingTeethSnapshot = snapshots,
            brushingOutsideMouthSnapshot = snapshots,
            defaultSnapshot = snapshots,
        });
        sound.Owner.Add(source);
        RunFrames();
        var pitches = new List<float>();
        sound.UpdateSound(part, false);
        for (var i = 0; i < 4; i++)
        {
            sound.UpdateSound(part, true);
            pitches.Add(MathF.Round(source.Pitch, 2));
        }
        Assert.Equal([1.2f, 0.8f, 1.2f, 0.8f], pitches);
    }

    [Fact]
    public void AToothsBurstComesBackToItsToothForTheNextRound()
    {
        var tooth = Group("Tooth").At(3, 2).Spawn();
        var burst = Group("Burst").With(new ParticleEmitter { Duration = 0.5f })
            .With(new ToothCleanedCelebrationParticleEffect
            {
                celebrationAudioSource = new AudioSource(),
                noteAudioSource = new AudioSource(),
                teethNotes = [AudioClip.Silent("note", 0.1f)],
            })
            .Inactive().Spawn(tooth);
        // The second round fails if the first left the burst detached, misplaced or still active.
        for (var round = 0; round < 2; round++)
        {
            burst.SetActive(true);
            Assert.Equal(new Vector3(3, 2, 0), burst.Position);
            RunSeconds(3);
            Assert.False(burst.ActiveSelf);
            Assert.Same(tooth, burst.Parent);
        }
    }
}
