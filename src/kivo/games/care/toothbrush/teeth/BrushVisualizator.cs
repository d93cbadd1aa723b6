/*
 * Shows two levels from 0 to 1 as the heights of two bars. Callers push values in through the two
 * setters, which clamp them before scaling; the clean bar also changes colour when full.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Two bars beside a tooth, for tuning: how hard it is brushed, and how clean it is.</summary>
public sealed class BrushVisualizator : Component
{
    public const float SCALE_EMPTY = 0;
    public const float SCALE_FULL = 1;

    static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);
    static readonly Color Green = new(0, 1, 0, 1);

    public required SceneObject cleanBarTransform;
    public required SceneObject intesityBarTransform;

    SpriteRenderer cleanBarSpriteRenderer = null!;

    public void SetIntesityLevel(float intensity) => SetHeight(intesityBarTransform, ClampScale(intensity));

    public void SetCompletionLevel(float completion)
    {
        var scale = ClampScale(completion);
        SetHeight(cleanBarTransform, scale);
        // The scale is already clamped, so any completion of 1 or more turns the bar green, while
        // 0.99 leaves it yellow.
        cleanBarSpriteRenderer.Color = scale >= SCALE_FULL ? Green : Yellow;
    }

    public static float ClampScale(float level) => Maths.Clamp(level, SCALE_EMPTY, SCALE_FULL);

    protected override void OnCreate()
    {
        // Fetched once here, before the colour is set below; SetCompletionLevel relies on it too.
        cleanBarSpriteRenderer = cleanBarTransform.Require<SpriteRenderer>();
        SetHeight(cleanBarTransform, SCALE_EMPTY);
        cleanBarSpriteRenderer.Color = Yellow;
        SetHeight(intesityBarTransform, SCALE_EMPTY);
    }

    /// <summary>
    /// Replaces only Y, so a bar keeps its width and depth.
    /// </summary>
    static void SetHeight(SceneObject bar, float height) => bar.LocalScale = bar.LocalScale with { Y = height };
}
