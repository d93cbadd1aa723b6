/*
 * Swaps the third material of its renderer for a copy that carries the poster.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Puts a video's poster on the screen of the gift that a video egg brings.</summary>
public sealed class VideoApiEggContent : Component
{
    public const int POSTER_MATERIAL_INDEX = 2;
    public const string MAIN_TEX = MaterialProperties.MainTextureName;

    Texture? posterTexture;
    MeshRenderer? contentRenderer;

    public void SetTexture(Texture? texture) => posterTexture = texture;

    protected override void OnCreate() => contentRenderer = Owner.Get<MeshRenderer>();

    /// <summary>
    /// SetTexture has to come first: a poster set later waits for the next enabling. With fewer
    /// than three materials nothing changes.
    /// </summary>
    protected override void OnEnable()
    {
        if (contentRenderer is { Materials.Length: > POSTER_MATERIAL_INDEX } renderer && posterTexture is not null)
        {
            // The copy keeps the poster off other users of the material.
            renderer.Materials[POSTER_MATERIAL_INDEX] = renderer.Materials[POSTER_MATERIAL_INDEX].Copy();
            renderer.Materials[POSTER_MATERIAL_INDEX].Set(MAIN_TEX, posterTexture);
        }
    }
}
