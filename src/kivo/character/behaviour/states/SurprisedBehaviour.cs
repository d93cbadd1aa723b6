namespace Orvel.Kivo.Characters;

/// <summary>Looks up with an "oh!", which it says at most once in twenty seconds.</summary>
public sealed class SurprisedBehaviour(CharacterAI ai) : ScriptedBehaviour(ai)
{
    public static readonly float TIME_BETWEEN_SUPRISED_SOUNDS = 20;

    float lastSoundTimestamp;
    bool soundPlayedFirstTime;

    protected override IEnumerator MainRoutine()
    {
        yield return dragon.LookTo(10, 5, 0.4f);
        PlaySurprisedSound();
        yield return Wait.Seconds(1);
    }

    public void PlaySurprisedSound()
    {
        if (TimeForSurprisedSound())
        {
            voice.PlayAudioWithRandomPitch(voice.surprised1, true, 1, 0.85f, 1.15f, true);
        }
    }

    public bool TimeForSurprisedSound()
    {
        if (!soundPlayedFirstTime || Clock.RealTime - lastSoundTimestamp > TIME_BETWEEN_SUPRISED_SOUNDS)
        {
            (soundPlayedFirstTime, lastSoundTimestamp) = (true, Clock.RealTime);
            return true;
        }
        return false;
    }

    // A pause does not stop it: it runs to its end.
    public override void OnPause() { }
}
