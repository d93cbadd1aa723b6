/*
 * Checks how many particles an emitter holds, how long it counts as alive, where its particles lie
 * and what they hit. Each test spawns emitters, runs a set time or number of frames and reads the
 * emitter's state, or the notices that a Listener on the same or on the struck object has written
 * down. Expected values follow from rates, bursts and lifetimes. The last test measures memory
 * instead.
 */
namespace Kivolanda.Tests;

public class ParticleTests : EngineTest
{
    [Fact]
    public void A_round_lets_out_its_rate_and_bursts_and_lives_as_long_as_its_children()
    {
        var smoke = new ParticleEmitter { Bursts = [new(1)], Lifetime = 5 };
        var sparks = new ParticleEmitter { Rate = 20, Bursts = [new(5), new(7, At: 0.5f)], Lifetime = (2, 2.5f) };
        Particles("Sparks", sparks).Child(Particles("Smoke", smoke)).Spawn();
        sparks.Play();
        RunSeconds(1.5f);
        // A round of one second lets out 20 by rate and 5 + 7 in bursts, so 32. None has died yet
        // at 1.5 seconds, because the shortest life is 2.
        Assert.Equal((32, 1f, false, true), (sparks.Count, sparks.Time, sparks.IsEmitting, sparks.IsPlaying));
        RunSeconds(2.5f);
        // The last spark, born at 1 second, is gone by 3.5. The smoke particle lives for 5, and
        // the parent counts as alive until then.
        Assert.Equal((0, false, true), (sparks.Count, sparks.IsPlaying, sparks.IsAlive));
        RunSeconds(1.2f);
        Assert.False(sparks.IsAlive);
    }

    [Fact]
    public void Stopping_lets_particles_finish_while_clearing_and_deactivating_do_not()
    {
        var steam = new ParticleEmitter { Bursts = [new(3)], Duration = 0.5f, Lifetime = 9 };
        EndlessParticles("Steam", steam).Spawn();
        RunSeconds(1.2f);
        steam.Play();
        RunFrames();
        steam.Stop();
        RunSeconds(1);
        // Rounds began at 0, 0.5 and 1 second with 3 particles each. Nine also shows that Play on
        // a running emitter adds no burst, and that none comes after Stop.
        Assert.Equal((9, false, true), (steam.Count, steam.IsPlaying, steam.IsAlive));
        steam.Owner.SetActive(false);
        steam.Owner.SetActive(true);
        RunFrames();
        // Deactivation dropped the nine, and activation began afresh with a single burst.
        Assert.Equal(3, steam.Count);
        steam.StopAndClear();
        Assert.False(steam.IsAlive);
    }

    [Fact]
    public void A_trail_starts_where_the_finger_lands_and_has_no_gaps_however_fast_it_moves()
    {
        // Twenty marks per unit lie 0.05 apart. The tiny lifetime keeps a mark from being counted
        // again in the next frame. The last leap needs about 2000 marks at once, so the limit of
        // 10 must not thin out a trail.
        var brush = Spawn(new ParticleEmitter { Looping = true, RateOverDistance = 20, Speed = 0, Lifetime = 0.001f, MaxParticles = 10 });
        brush.Play();
        List<float> marks = [];
        foreach (var x in (float[])[5, 5.02f, 5.04f, 5.07f, 105.01f])
        {
            brush.Owner.At(x, 0);
            RunFrames();
            marks.AddRange(brush.Particles.ToArray().Select(particle => particle.Position.X));
        }
        // The emitter was at the origin when Play was called, yet no mark may lie between there
        // and 5. Steps too short for a mark add up: the second one comes only when x reaches 5.07,
        // and lies at 5.05.
        Assert.Equal(5, marks[0]);
        Assert.Equal(105, marks[^1], 0.03f);
        Assert.All(marks.Zip(marks.Skip(1)), pair => Assert.Equal(0.05f, pair.Second - pair.First, 0.002f));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 10)]
    public void Only_carried_particles_follow_their_emitter(bool carries, float x)
    {
        var emitter = Spawn(new ParticleEmitter { CarriesParticles = carries, Speed = 0 });
        emitter.Owner.At(1, 0);
        emitter.Emit(1);
        emitter.Owner.At(10, 0);
        RunFrames();
        Assert.Equal(x, emitter.Bounds.Center.X, 1e-4f);
    }

    [Fact]
    public void Fast_particles_leave_their_zone_and_bounce_off_a_thin_wall_on_their_layers()
    {
        Group("Veil").At(0, 1).Touchable2D(Box2D(4, 0.2f)).OnLayer("Ghost").Spawn();
        // The depth of 5 must not matter to a flat collider. At speed 30 a particle moves a whole
        // unit per frame, so it would step over this line if only end positions were tested.
        Group("Lid").At(0, 3.3f, 5).Touchable2D(Edge((-2, 0), (2, 0))).With(new Listener(), out var lid).Spawn();
        var zone = Group("Zone").TriggerZone(Sphere(1.5f)).Spawn().Require<Collider>();
        var spray = new ParticleEmitter { Shape = EmitterShape.Fan(0), Speed = 30, Size = 0.05f, Bounce = 0.1f, Zone = zone };
        spray.CollidesWith = LayerMask.AllBut("Ghost");
        Particles("Spray", spray).With(new Listener(), out var own).Spawn();
        spray.Emit(4);
        RunFrames(8);
        Assert.Equal(["by Spray"], lid.Heard);
        // Four particles make one notice of each kind, with the count in the zone notices. After
        // the bounce they keep a tenth of their speed, 3 downwards, too slow to get back to the
        // zone within the eight frames.
        Assert.Equal(["in 4", "out 4", "hit Lid"], own.Heard);
        Assert.Equal(-3, spray.Particles[0].Velocity.Y, 0.01f);
    }

    [Fact]
    public void A_steady_stream_allocates_nothing()
    {
        Group("Ground").At(0, -1).Touchable(Box(9, 1, 9)).Spawn();
        var fountain = new ParticleEmitter { Rate = 900, Gravity = 1, Flutter = 1, Palette = [Color.Black], CollidesWith = LayerMask.All };
        EndlessParticles("Fountain", fountain).Spawn();
        // Lets the emitter reach a steady state first, so that what is allocated while it fills up
        // is not counted.
        RunSeconds(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            Game.RunFrame(FrameTime);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnHitByParticles(ParticleEmitter emitter) => Heard.Add($"by {emitter.Owner.Name}");

        protected override void OnParticlesHit(Collider collider) => Heard.Add($"hit {collider.Owner.Name}");

        protected override void OnParticlesEnteredZone(int count) => Heard.Add($"in {count}");

        protected override void OnParticlesLeftZone(int count) => Heard.Add($"out {count}");
    }
}
