namespace Orvel.Kivo.Modules.Draw;

/// <summary>A plain colour: the marks are tinted with it.</summary>
public sealed class BasicColorConfig : AbstractColorConfig
{
    public Color color = Color.Black;

    public override void ApplyConfig(EasySprayer painter, DrawPainting drawPainting)
    {
        painter.GetParticleSystem().Color = color;
        painter.SetSprayTypeInfoForSendingStatistics(DrawStatistics.TypeInfo.BasicColor, statisticsName);
    }
}
