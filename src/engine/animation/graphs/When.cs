/*
 * Keeps a condition as a flat array of tests, each taking its parameter's value as a float
 * whatever the kind. GraphBuilder reads the kinds to declare the parameters that a condition
 * names.
 */
namespace Orvel.Engine;

/// <summary>What must hold for a transition. Join several with &amp;; for "or", write two transitions.</summary>
public sealed class When
{
    When(params Test[] tests) => Tests = tests;

    /// <summary>
    /// With no tests, nothing can fail.
    /// </summary>
    public static When Always { get; } = new();

    internal Test[] Tests { get; }
    internal bool HasTrigger => Array.Exists(Tests, static test => test.Kind == ParameterKind.Trigger);

    /// <summary>
    /// Builds a new condition and leaves both operands as they were, so Always can be shared.
    /// </summary>
    public static When operator &(When a, When b) => new([.. a.Tests, .. b.Tests]);

    /// <summary>Taking the transition uses the trigger up.</summary>
    public static When Trigger(string name) => new(new Test(name, ParameterKind.Trigger, value => value != 0));

    public static When True(string name) => new(new Test(name, ParameterKind.Bool, value => value != 0));

    public static When False(string name) => new(new Test(name, ParameterKind.Bool, value => value == 0));

    /// <summary>
    /// The number is compared as a float, so 16777217 matches 16777216.
    /// </summary>
    public static When Equal(string name, int number) => new(new Test(name, ParameterKind.Int, value => value == number));

    public static When NotEqual(string name, int number) => new(new Test(name, ParameterKind.Int, value => value != number));

    /// <summary>
    /// Strict, like Below: a value exactly at the limit passes neither.
    /// </summary>
    public static When Above(string name, float limit) => new(new Test(name, ParameterKind.Float, value => value > limit));

    public static When Below(string name, float limit) => new(new Test(name, ParameterKind.Float, value => value < limit));

    internal readonly record struct Test(ParameterId Parameter, ParameterKind Kind, Func<float, bool> Passes);
}
