namespace Orvel.Engine;

// Starting and stopping, and the birth of particles.
public sealed partial class ParticleEmitter
{
    /// <summary>Keeps an emitter that is flung to the far end of the world from hanging the frame.</summary>
    const int LongestTrail = 20_000;

    static readonly List<ParticleEmitter> emitters = [];
    static readonly List<ParticleEmitter> stepping = [];

    Particle[] particles = [];
    bool stopped;
    float delayLeft;
    float owedByTime;
    float sinceTrailMark;
    Vector3? lastPlace;

    public int Count { get; private set; }

    /// <summary>The live particles, oldest first, to read or to change in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Seconds into the round. It stays at <see cref="Duration"/> once an emitter that does not loop has run out.</summary>
    public float Time { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until it has run out and its last particle is gone.</summary>
    public bool IsPlaying => IsEmitting || (!stopped && Count > 0);

    /// <summary>Whether this emitter, or one below it, still emits or has particles.</summary>
    public bool IsAlive => IsAliveIn(Owner);

    /// <summary>Starts a round, here and in the active emitters below. One that is already looping goes on; live particles stay.</summary>
    public void Play() => ForTree(Owner, static emitter => emitter.Begin());

    /// <summary>Ends emission, here and below; live particles finish their lives.</summary>
    public void Stop() => ForTree(Owner, static emitter => (emitter.IsEmitting, emitter.stopped) = (false, true));

    public void Clear() => ForTree(Owner, static emitter => emitter.Count = 0);

    public void StopAndClear()
    {
        Stop();
        Clear();
    }

    /// <summary>Lets out particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; IsRunning && i < count && Count < MaxParticles; i++)
        {
            Bear(default);
        }
    }

    internal static void StepAll()
    {
        // Notices may switch emitters on and off.
        stepping.AddRange(emitters);
        foreach (var emitter in stepping)
        {
            if (emitter.IsRunning && (emitter.IsEmitting || emitter.Count > 0))
            {
                emitter.Guard(static each => ((ParticleEmitter)each).Step(Clock.Delta));
            }
        }
        stepping.Clear();
    }

    protected override void OnCreate() => Array.ForEach(Sprites, static sprite => sprite.Texture.Prefetch());

    protected override void OnEnable()
    {
        base.OnEnable();
        emitters.Add(this);
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        emitters.Remove(this);
        (IsEmitting, Count) = (false, 0);
    }

    static void ForTree(SceneObject o, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < o.Components.Count; i++)
        {
            if (o.Components[i] is ParticleEmitter { IsRunning: true } emitter)
            {
                action(emitter);
            }
        }
        for (var i = 0; i < o.Children.Count; i++)
        {
            ForTree(o.Children[i], action);
        }
    }

    static bool IsAliveIn(SceneObject o)
    {
        var alive = false;
        for (var i = 0; !alive && i < o.Components.Count; i++)
        {
            alive = o.Components[i] is ParticleEmitter emitter && (emitter.IsEmitting || emitter.Count > 0);
        }
        for (var i = 0; !alive && i < o.Children.Count; i++)
        {
            alive = IsAliveIn(o.Children[i]);
        }
        return alive;
    }

    void Begin()
    {
        if (!(IsEmitting && Looping))
        {
            // The place is taken at the first step, so playing and then moving to the finger leaves no streak.
            (IsEmitting, stopped, Time, delayLeft, owedByTime, lastPlace) = (true, false, 0, StartDelay, 0, null);
        }
    }

    /// <summary>Births come after deaths, so that even the shortest life is drawn once.</summary>
    void Step(float seconds)
    {
        MoveParticles(seconds);
        if (IsEmitting && (delayLeft -= seconds) < 0)
        {
            var place = Owner.Position;
            EmitOverTime(MathF.Min(seconds, -delayLeft), (lastPlace ?? place) - place);
            EmitOverDistance(place);
            lastPlace = place;
        }
        localBounds = null;
        SendNotices();
    }

    void EmitOverTime(float seconds, Vector3 wayBack)
    {
        for (var left = seconds; left > 0 && IsEmitting;)
        {
            var until = MathF.Min(Time + left, Duration);
            var span = MathF.Max(0, until - Time);
            var ends = until == Duration;
            foreach (var burst in Bursts)
            {
                if (burst.At >= Time && (burst.At < until || (ends && burst.At == until)))
                {
                    Emit((int)MathF.Round(burst.Count.Draw()));
                }
            }
            owedByTime += MathF.Max(0, Rate.Draw()) * span;
            left = ends ? left - span : 0;
            (Time, IsEmitting) = (ends && Looping ? 0 : until, !ends || Looping);
        }

        // Spread over the frame and along the emitter's way, a stream does not come out in clumps.
        var due = (int)(owedByTime + 1e-3f);
        owedByTime -= due;
        for (var i = due - 1; i >= 0 && Count < MaxParticles; i--)
        {
            ref var born = ref Bear(wayBack * i / due);
            born.Position += born.Velocity * seconds * i / due;
        }
    }

    void EmitOverDistance(Vector3 place)
    {
        if (RateOverDistance <= 0)
        {
            return;
        }
        if (lastPlace is not { } from)
        {
            sinceTrailMark = 0;
            Bear(default);
            return;
        }
        var (length, spacing, back) = (Vector3.Distance(from, place), 1 / RateOverDistance, (from - place).Normalized());
        var behind = MathF.Min(sinceTrailMark, spacing) + length;
        while (behind >= spacing && Count < LongestTrail)
        {
            behind -= spacing;
            Bear(back * behind);
        }
        sinceTrailMark = behind;
    }

    ref Particle Bear(Vector3 worldOffset)
    {
        if (Count == particles.Length)
        {
            Array.Resize(ref particles, Math.Max(32, Count * 2));
        }
        var (position, direction) = Shape.Draw();
        ref var born = ref particles[Count++];
        born = new Particle
        {
            Position = position,
            Velocity = direction * Speed.Draw(),
            Color = Palette.Length > 0 ? Rng.Pick(Palette) * Color : Color,
            Size = Size.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Lifetime = Lifetime.Draw() * (LifetimeOverRound?.Evaluate(Time / Duration) ?? 1),
            SpriteIndex = Sprites.Length > 1 ? Rng.Range(0, Sprites.Length) : 0,
            Phase = Rng.Value,
        };
        if (!CarriesParticles)
        {
            born.Position = Owner.PointToWorld(position) + worldOffset;
            born.Velocity = Vector3.TransformNormal(born.Velocity, Owner.LocalToWorld);
            born.Size *= ScaleOf(Owner.LocalToWorld);
        }
        localBounds = null;
        return ref born;
    }
}
