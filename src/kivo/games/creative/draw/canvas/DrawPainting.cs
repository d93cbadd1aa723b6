using Orvel.Kivo.Common.Drawings;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// The canvas: a quad that shows the picture, and an orthographic camera that draws all on the canvas layer into that picture without
/// ever clearing it. Every visit starts from the background.
/// </summary>
public sealed class DrawPainting : Component
{
    public required Camera renderTextureCamera;
    public required SpriteRenderer renderer;
    public required DrawGameConfig gameConfig;

    public RenderTexture Picture => gameConfig.drawRenderTexture!;

    public float GetPaintingAspect()
    {
        var size = renderer.Bounds.Size;
        return size.X / size.Y;
    }

    public SpriteRenderer GetRenderer() => renderer;

    public Material? GetBackgroundMaterial() => gameConfig.paintingBackground;

    /// <summary>Lays the background over the whole picture again, as at the start of a visit.</summary>
    public void ResetCanvas() => StartRoutine(LayBackground());

    protected override void OnCreate()
    {
        gameConfig.drawRenderTexture?.Dispose();
        var picture = gameConfig.drawRenderTexture = new RenderTexture(gameConfig.renderTextureWidth, gameConfig.renderTextureHeight, "DrawPainting");
        renderer.Sprite = new Sprite(picture, new Vector2(0.5f), picture.Height / (renderer.Size?.Y ?? 1)) { Name = "DrawPainting" };
        var height = renderer.Bounds.Size.Y;
        renderTextureCamera.Target = picture;
        renderTextureCamera.Clear = CameraClear.Nothing;
        renderTextureCamera.OrthographicSize = height / 2;
        renderTextureCamera.Owner.Position = Owner.Position with { Z = renderTextureCamera.Owner.Position.Z };
        StartRoutine(LayBackground());
    }

    protected override void OnDestroy()
    {
        if (gameConfig.drawRenderTexture is { } picture)
        {
            renderTextureCamera.Target = null;
            picture.Dispose();
            gameConfig.drawRenderTexture = null;
        }
    }

    /// <summary>At the end of the frame, so that the copy is the first thing in the picture.</summary>
    IEnumerator LayBackground()
    {
        yield return Wait.EndOfFrame;
        if (gameConfig.paintingBackground is { MainTexture: { } background } material)
        {
            var st = material.GetVector(MaterialProperties.TilingName) ?? new Vector4(1, 1, 0, 0);
            background.Repeats = st.X != 1 || st.Y != 1;
            Picture.CopyFrom(background, new Rect(st.Z, st.W, st.X, st.Y));
        }
    }
}
