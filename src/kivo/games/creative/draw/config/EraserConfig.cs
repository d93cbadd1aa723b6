/*
 * Sets up a sprayer so that each mark repaints the part of the background lying under it, which
 * looks like erasing.
 */
using Orvel.Kivo.Common.Drawings;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>The eraser: its marks show the canvas's background, exactly where it was laid when the visit began.</summary>
public sealed class EraserConfig : AbstractColorConfig
{
    public required Material material;
    public required DrawGameConfig gameConfig;
    public bool initialized;

    public override void ApplyConfig(EasySprayer painter, DrawPainting drawPainting)
    {
        initialized = true;
        var background = gameConfig.paintingBackground;
        var spray = painter.GetParticleSystem();
        spray.Material = material;
        // Without a background picture the marks are plain white.
        spray.Sprites = [SprayPicture.Of(background?.MainTexture)];
        spray.Color = Color.White;
        // The same tiling that laid the background, with the canvas bounds below, makes each mark
        // match the paper at its place.
        spray.Properties.Set(MaterialProperties.TilingName, background?.GetVector(MaterialProperties.TilingName) ?? new Vector4(1, 1, 0, 0));
        spray.Properties.Set(SprayPicture.BOUNDS, CanvasBounds(drawPainting));
        painter.SetSprayTypeInfoForSendingStatistics(DrawStatistics.TypeInfo.Eraser, DrawStatistics.ERASER);
    }
}
