namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Changes the wind now and then: calm one time in three, windy otherwise. The swaying hideouts follow it.</summary>
public sealed class HideAndSeekWindAmbience : Component
{
    public const float MIN_WAIT = 5;
    public const float MAX_WAIT = 12;

    public static readonly Signal<float> WIND_CHANGE_SIGNAL = new();

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Wind());
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy() => WIND_CHANGE_SIGNAL.RemoveAllListeners();

    static IEnumerator Wind()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(MIN_WAIT, MAX_WAIT));
            var calm = Rng.Range(0, 3) == 0;
            WIND_CHANGE_SIGNAL.Dispatch(calm ? Rng.Range(0, 0.33f) : Rng.Range(0.66f, 1));
        }
    }
}
