namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Plays the intro and the replay's restart; their markers drive the game.</summary>
public sealed class HideAndSeekLummerhavenCinematicController : Component
{
    public required SequencePlayer introSequence;
    public required SequencePlayer restartSequence;

    public void StartIntroCinematic() => introSequence.Play();

    public void StartRestartCinematic() => restartSequence.Play();

    public void StopAll()
    {
        introSequence.Stop();
        restartSequence.Stop();
    }

    protected override void OnDisable() => StopAllRoutines();
}
