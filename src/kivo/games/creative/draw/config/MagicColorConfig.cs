namespace Orvel.Kivo.Modules.Draw;

/// <summary>A magic colour: the marks show the part of a picture laid across the canvas that lies under them.</summary>
public sealed class MagicColorConfig : AbstractColorConfig
{
    /// <summary>Holds the picture to spray as "_MainTex" and its tiling as "_MainTex_ST".</summary>
    public required Material material;

    public bool initialized;
    public Vector4 adjustedTilingOffset;

    public override void ApplyConfig(EasySprayer painter, DrawPainting drawPainting)
    {
        if (!initialized)
        {
            initialized = true;
            var tiling = material.GetVector(MaterialProperties.TilingName) ?? new Vector4(1, 1, 0, 0);
            adjustedTilingOffset = tiling with { X = tiling.X * drawPainting.GetPaintingAspect() };
        }
        var spray = painter.GetParticleSystem();
        spray.Material = material;
        spray.Sprites = [SprayPicture.Of(material.MainTexture)];
        spray.Color = Color.White;
        spray.Properties.Set(MaterialProperties.TilingName, adjustedTilingOffset);
        spray.Properties.Set(SprayPicture.BOUNDS, CanvasBounds(drawPainting));
        painter.SetSprayTypeInfoForSendingStatistics(DrawStatistics.TypeInfo.MagicColor, statisticsName);
    }
}
