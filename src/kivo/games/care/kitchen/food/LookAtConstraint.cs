/*
 * After the animation step, places the shadow on the surface below the item and shifts it by the
 * weighted average lean of the sources that still exist. The item's height above surfaceY sets the
 * shift, the size and the opacity. AddSource ignores a source already listed, and with no source
 * the shadow is not shifted.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// An item's shadow: it lies on the bench under the item, cast away from its sources (the scene's shadow projector), and fades as the
/// item is lifted.
/// </summary>
public sealed class LookAtConstraint : Component
{
    public required SceneObject item;
    public required SpriteRenderer shadow;
    public float surfaceY;
    public float fadeHeight = 4;

    readonly List<(SceneObject Source, float Weight)> sources = [];
    Vector3 restScale = Vector3.One;

    public void AddSource(SceneObject source, float weight)
    {
        if (!sources.Exists(each => each.Source == source))
        {
            sources.Add((source, weight));
        }
    }

    protected override void OnCreate() => restScale = Owner.LocalScale;

    protected override void OnAfterAnimation()
    {
        var height = MathF.Max(0, item.Position.Y - surfaceY);
        var lean = 0f;
        var total = 0f;
        foreach (var (source, weight) in sources)
        {
            if (source.Exists())
            {
                // At least 1, so a low source cannot cause a division by zero or a huge lean. An
                // item at X 2 and height 2, with a source at X 0 ten above the surface, leans 0.2,
                // and its shadow lands at X 2.4.
                var above = MathF.Max(source.Position.Y - surfaceY, 1);
                lean += weight * (item.Position.X - source.Position.X) / above;
                total += weight;
            }
        }
        var x = item.Position.X + (total > 0 ? lean / total * height : 0);
        Owner.Position = new Vector3(x, surfaceY, item.Position.Z + 0.3f);
        Owner.Rotation = Quaternion.Identity;
        // At height 2 of 4, near is 0.5, so the size factor is 0.8 and the opacity 0.2.
        var near = Maths.Clamp01(1 - height / fadeHeight);
        Owner.LocalScale = restScale * (0.6f + 0.4f * near) / MathF.Max(item.LocalScale.X, 0.01f);
        shadow.Color = shadow.Color with { A = 0.8f * near * near };
    }
}
