namespace Orvel.Engine;

// Parameters, by name or by Id. A value set on an inactive animator waits for it; a trigger is dropped.
public sealed partial class Animator
{
    /// <summary>A number that stands for the name on every animator.</summary>
    public static int Id(string name) => ((ParameterId)name).Number;

    public bool HasParameter(ParameterId parameter) => Graph?.PlaceOf(parameter) >= 0;

    /// <summary>Also tells whether a trigger is waiting.</summary>
    public bool GetBool(ParameterId parameter) => GetFloat(parameter) != 0;

    public int GetInt(ParameterId parameter) => (int)GetFloat(parameter);

    public float GetFloat(ParameterId parameter) => Knows(parameter) ? Values[parameter].Value : 0;

    public void SetBool(ParameterId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInt(ParameterId parameter, int value) => SetFloat(parameter, value);

    public void SetFloat(ParameterId parameter, float value)
    {
        if (Knows(parameter) && float.IsFinite(value))
        {
            ref var entry = ref Values[parameter];
            (entry.Value, entry.Velocity) = (value, 0);
        }
    }

    /// <summary>Takes one frame's step towards the value, so call it in every frame.</summary>
    public void SetFloat(ParameterId parameter, float value, float dampTime, float? step = null)
    {
        if (Knows(parameter) && float.IsFinite(value))
        {
            ref var entry = ref Values[parameter];
            entry.Value = Smoothing.Damp(entry.Value, value, ref entry.Velocity, dampTime, step: step);
        }
    }

    /// <summary>It stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(ParameterId parameter) => SetBool(parameter, IsInitialized);

    public void ResetTrigger(ParameterId parameter) => SetBool(parameter, false);

    bool Knows(ParameterId parameter)
    {
        var known = HasParameter(parameter);
        if (!known && (unknown ??= []).Add(parameter.Number))
        {
            Log.ErrorOnce($"The graph '{Graph}' has no parameter called '{parameter}'.", this);
        }
        return known;
    }
}
