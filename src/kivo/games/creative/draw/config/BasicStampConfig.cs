/*
 * Hands its picture and statistics name to a finger's stamp painter, which stays hidden until the
 * stroke starts and moves it.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>A stamp that presses one picture.</summary>
public sealed class BasicStampConfig : DrawStampConfig
{
    public required Sprite stampTexture;

    public override void ApplyConfig(StampPainter painter, DrawPainting drawPainting)
    {
        painter.SetStamp(stampTexture);
        painter.SetStampTypeInfoForSendingStatistics(DrawStatistics.TypeInfo.BasicStamp, statisticsName);
    }
}
