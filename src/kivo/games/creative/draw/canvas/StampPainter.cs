namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// A stamp for one finger. It follows the finger as a preview that only the screen sees; on lifting it joins the canvas camera's layer
/// for exactly one drawn frame, and so is pressed into the picture.
/// </summary>
public sealed class StampPainter : IPainter
{
    public required SpriteRenderer rend;
    public required AudioSource audioSource;
    public required AudioClip clip;
    public string currentStatsInfo = "";
    public DrawStatistics.TypeInfo currentStatsTypeInfo = DrawStatistics.TypeInfo.BasicStamp;

    Routine? pressing;

    public void SetStampTypeInfoForSendingStatistics(DrawStatistics.TypeInfo kind, string info) =>
        (currentStatsTypeInfo, currentStatsInfo) = (kind, info);

    public void SetStamp(Sprite stamp)
    {
        rend.Enabled = false;
        rend.Sprite = stamp;
    }

    public override void StartPaint(Vector3 worldPoint) => MoveStamp(worldPoint);

    public override void ContinuePaint(Vector3 worldPoint) => MoveStamp(worldPoint);

    public override void EndPaint() => DoStamp();

    public override void CancelPaint() => StopStamp();

    void MoveStamp(Vector3 worldPoint)
    {
        pressing?.Stop();
        Owner.OnLayer(LayerNames.DEFAULT);
        rend.Enabled = true;
        Owner.Position = worldPoint with { Z = Owner.Position.Z };
    }

    void DoStamp()
    {
        Owner.OnLayer(LayerNames.RENDER_TEXTURE);
        DrawStatistics.SendUserDoStamps(currentStatsTypeInfo, currentStatsInfo);
        audioSource.Pitch = Rng.Range(0.9f, 1.1f);
        audioSource.PlayOneShot(clip);
        pressing = StartRoutine(PressForOneFrame());
    }

    IEnumerator PressForOneFrame()
    {
        yield return null;
        StopStamp();
    }

    void StopStamp()
    {
        rend.Enabled = false;
        Owner.OnLayer(LayerNames.DEFAULT);
    }
}
