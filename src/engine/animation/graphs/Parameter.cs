namespace Orvel.Engine;

public enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}

/// <summary>One of the values through which code steers a graph.</summary>
public readonly record struct Parameter(string Name, ParameterKind Kind, float Initial = 0);

/// <summary>Names a parameter, by its text or by the number that <see cref="Animator.Id"/> gave for it.</summary>
public readonly record struct ParameterId(int Number)
{
    static readonly Dictionary<string, int> numbers = [];

    // Number 0 is no one's, so a field that was never set is noticed.
    static readonly List<string> names = ["#0"];

    public static implicit operator ParameterId(int number) => new(number);

    public static implicit operator ParameterId(string name)
    {
        lock (numbers)
        {
            if (!numbers.TryGetValue(name, out var number))
            {
                numbers[name] = number = names.Count;
                names.Add(name);
            }
            return new ParameterId(number);
        }
    }

    public override string ToString() => names.ElementAtOrDefault(Number) ?? $"#{Number}";
}
