namespace Orvel.Engine;

enum Mixing
{
    Smooth,
    Rotation,

    /// <summary>No in-betweens: the heaviest clip has it.</summary>
    Whole,
}

/// <summary>One value of one object while clips are mixed into it, layer by layer.</summary>
sealed class AnimatedValue(SceneObject owner, TrackTarget target, Mixing mixing, Vector4 rest, Action<Vector4> write)
{
    Vector4 value;
    Vector4 sum;
    Vector4 shown = rest;
    Vector4 settlingFrom;
    float heaviest;
    bool driven;
    bool drivenByGraph;
    bool wasDrivenByGraph;

    public SceneObject Owner => owner;
    public TrackTarget Target => target;
    public Vector4 Rest { get; set; } = rest;

    /// <summary>
    /// Posed relative to rest, below the animator: a graph writes it in every frame, so that code may adjust it afterwards.
    /// </summary>
    public bool IsBone { get; set; }

    /// <summary>For a sprite, what the values count in.</summary>
    public List<Sprite?>? Sprites { get; init; }

    /// <summary>How much the clips of the layer being mixed have had to say.</summary>
    public float Weight { get; private set; }

    /// <summary>For a value that the game also sets between clips: it then rests where the game has put it.</summary>
    public Func<Vector4>? ReadBack { get; set; }

    public void Begin()
    {
        if (!driven && !wasDrivenByGraph && ReadBack?.Invoke() is { } now && now != shown)
        {
            Rest = shown = now;
        }
        (value, driven, drivenByGraph) = (Rest, false, false);
    }

    /// <summary>Turns what a track's keys say into the value itself.</summary>
    public Vector4 Resolve(Channel channel, Vector4 keyed) => channel switch
    {
        Channel.Offset => Rest + keyed,
        Channel.Growth => Rest + Rest * keyed,
        Channel.Turn => (Rest.AsQuaternion() * Rotations.Euler(keyed.AsVector3())).AsVector4(),
        Channel.Rotation => Rotations.Euler(keyed.AsVector3()).AsVector4(),
        _ => keyed,
    };

    public void Add(Vector4 sample, float weight)
    {
        if (mixing != Mixing.Whole)
        {
            sum += (mixing == Mixing.Rotation && Vector4.Dot(sum, sample) < 0 ? -sample : sample) * weight;
        }
        else if (weight >= heaviest)
        {
            (sum, heaviest) = (sample, weight);
        }
        Weight += weight;
    }

    /// <summary>Lays the layer over what is below it, which shows through as far as the layer's clips left this value alone.</summary>
    public void EndLayer(float layerWeight, bool additive, bool ofGraph)
    {
        var amount = MathF.Min(Weight, 1) * layerWeight;
        if (amount > 0)
        {
            var layer = mixing == Mixing.Whole ? sum : sum / Weight;
            value = (additive ? mixing : Mixing.Whole) switch
            {
                Mixing.Smooth => value + (layer - Rest) * amount,
                Mixing.Rotation => (value.AsQuaternion() * Quaternion.Conjugate(Rest.AsQuaternion())
                    * Mix(Rest, layer, amount).AsQuaternion()).AsVector4(),
                _ => Mix(value, layer, amount),
            };
            (driven, drivenByGraph) = (true, drivenByGraph || ofGraph);
        }
        (sum, Weight, heaviest) = (default, 0, 0);
    }

    public void BeginSettling() => settlingFrom = shown;

    /// <summary>What a graph lets go of returns to rest, once; what a sequence lets go of stays.</summary>
    public void Write(bool keepsBones, float settled)
    {
        if ((driven || wasDrivenByGraph || (IsBone && keepsBones)) && !owner.IsDestroyed)
        {
            shown = IsBone && keepsBones && settled < 1 ? Mix(settlingFrom, value, settled) : value;
            write(shown);
        }
        wasDrivenByGraph = drivenByGraph;
    }

    Vector4 Mix(Vector4 from, Vector4 to, float t) => mixing switch
    {
        Mixing.Rotation => Quaternion.Slerp(from.AsQuaternion(), Quaternion.Normalize(to.AsQuaternion()), t).AsVector4(),
        Mixing.Whole => t >= 0.5f ? to : from,
        _ => Vector4.Lerp(from, to, t),
    };
}
