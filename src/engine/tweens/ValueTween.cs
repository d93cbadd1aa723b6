namespace Orvel.Engine;

/// <summary>A tween of one value. Its beginning reads the start, and gives back what writes the value for an eased progress.</summary>
sealed class ValueTween : Tween
{
    readonly Func<Action<float>> begin;
    Action<float>? write;

    public ValueTween(object? target, string? property, float seconds, Func<Action<float>> begin) : base(target)
    {
        (Property, Duration, Ease) = (property, MathF.Max(0, seconds), Ease.OutQuad);
        this.begin = begin;
    }

    public string? Property { get; }

    /// <summary>Lets go of the value. The tween still keeps its time, since something may hang on its completion.</summary>
    public void GiveWay()
    {
        write = null;
        if (IsEndless)
        {
            Kill();
        }
    }

    /// <summary>"position" covers itself and "position.x".</summary>
    public bool Covers(ValueTween other) =>
        Target is not null && Target == other.Target && Property is not null && other.Property is { } part
        && part.StartsWith(Property, StringComparison.Ordinal) && (part.Length == Property.Length || part[Property.Length] == '.');

    private protected override void Begin()
    {
        write = begin();
        Tweens.Claim(this);
    }

    private protected override void Show(float progress) => write?.Invoke(Shaped(progress));
}
