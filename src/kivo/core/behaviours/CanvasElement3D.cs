/*
 * Multiplies the model's local scale by the ratio of the control's rectangle to the bounds of the
 * enabled renderers, both measured in the world. This happens on start and at each resize, under a
 * flag for each. As the model is measured at its present scale, the factor is relative: one that
 * already fits gets about 1.
 */
namespace Orvel.Kivo.Common;

/// <summary>Scales a model so that it fits this control's rectangle.</summary>
public sealed class CanvasElement3D : Component
{
    public enum Fit
    {
        height,
        width,
        best,
    }

    const float LeastFactor = 0.01f;

    public required SceneObject parentTransform;
    public bool autoUpdate = true;
    public bool scaleOnStart = true;
    public Fit fit = Fit.best;
    public Renderer[] rendererToScale = [];

    ControlRect Rect => Owner.Require<ControlRect>();

    public void ScaleRenderer(float scale) => parentTransform.LocalScale *= FittingFactor() * scale;

    protected override void OnEnable() => Rect.Resized += HandleResized;

    protected override void OnDisable() => Rect.Resized -= HandleResized;

    protected override void OnStart()
    {
        if (scaleOnStart)
        {
            ScaleRenderer(1);
        }
    }

    void HandleResized()
    {
        if (autoUpdate)
        {
            ScaleRenderer(1);
        }
    }

    float FittingFactor()
    {
        // Begins as an empty box at the parent's position, so that point counts towards the
        // model's size even where no renderer covers it.
        var model = new Bounds(parentTransform.Position, default);
        foreach (var renderer in rendererToScale)
        {
            model = renderer.Enabled ? model.Including(renderer.Bounds) : model;
        }
        var room = Bounds.Around([
            Owner.Position,
            Rect.WorldPoint(Anchor.BottomLeft),
            Rect.WorldPoint(Anchor.TopLeft),
            Rect.WorldPoint(Anchor.TopRight),
            Rect.WorldPoint(Anchor.BottomRight),
        ]);
        // Works axis by axis: room of 4 by 2 and a model of 2 by 2 give 2 and 1, and best takes 1
        // so that neither side sticks out. A model of size 0 gives no finite quotient and keeps
        // its scale.
        var factors = room.Size / model.Size;
        var factor = fit switch
        {
            Fit.height => factors.Y,
            Fit.width => factors.X,
            Fit.best => MathF.Min(factors.X, factors.Y),
            _ => 1,
        };
        // A model scaled to nothing could never be scaled back.
        return !float.IsFinite(factor) ? 1 : factor < 8 * float.Epsilon ? LeastFactor : factor;
    }
}
