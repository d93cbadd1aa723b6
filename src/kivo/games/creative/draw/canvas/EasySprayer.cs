namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// A brush for one finger: a particle stream on the canvas camera's layer that lays marks along the finger's way, however fast it goes.
/// Its object is active only while it sprays.
/// </summary>
public sealed class EasySprayer : IPainter
{
    public required ParticleEmitter brushParticleSystem;
    public required AudioSource audioSource;
    public string currentStatsInfo = "";
    public DrawStatistics.TypeInfo currentStatsTypeInfo = DrawStatistics.TypeInfo.BasicColor;

    public ParticleEmitter GetParticleSystem() => brushParticleSystem;

    public void SetSprayTypeInfoForSendingStatistics(DrawStatistics.TypeInfo kind, string info) =>
        (currentStatsTypeInfo, currentStatsInfo) = (kind, info);

    public override void StartPaint(Vector3 worldPoint) => ContinuePaint(worldPoint);

    public override void ContinuePaint(Vector3 worldPoint)
    {
        var brush = brushParticleSystem.Owner;
        brush.Position = worldPoint with { Z = brush.Position.Z };
        if (!brush.ActiveSelf)
        {
            brush.SetActive(true);
            audioSource.Pitch = Rng.Range(0.9f, 1.1f);
            audioSource.Play();
            brushParticleSystem.Play();
            DrawStatistics.SendUserDoPaint(currentStatsTypeInfo, currentStatsInfo);
        }
    }

    public override void EndPaint() => Stop();

    public override void CancelPaint() => Stop();

    void Stop()
    {
        brushParticleSystem.Owner.SetActive(false);
        audioSource.Stop();
    }
}
