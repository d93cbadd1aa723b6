using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>A stamp: its button, and how it sets up a stamp painter.</summary>
public abstract class DrawStampConfig : StaticEggContent
{
    public string name = "";
    public string statisticsName = "";
    public required Template stampTemplate;
    public Sprite? buttonSprite;

    public abstract void ApplyConfig(StampPainter painter, DrawPainting drawPainting);

    public override string ToString() => name;
}
