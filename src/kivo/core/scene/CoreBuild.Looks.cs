using Marks = Orvel.Kivo.Art.Core.Marks;

namespace Orvel.Kivo.Common;

// Shadows, light and the small movements that invite a touch. Sizes are in world units.
public static partial class CoreBuild
{
    /// <summary>The sorting order of effects and hints: over any scenery.</summary>
    public const int EffectOrder = 500;

    /// <summary>For something that stands in painted scenery. Sort it just behind that thing.</summary>
    public static SceneObject ContactShadow(float width, int order = -1) =>
        Picture("Shadow", Marks.Shadow, order).Scaled(width / Marks.Shadow.Size.X, width / Marks.Shadow.Size.X / 4);

    /// <summary>For something that stands on a floor with depth, seen from above.</summary>
    public static SceneObject FloorShadow(float width, int order = -1) =>
        Picture("Shadow", Marks.Shadow, order).At(0, 0.02f).Turned(90, 0).Scaled(width / Marks.Shadow.Size.X);

    public static SceneObject Glow(float width, Color color, int order = 0) =>
        Picture("Glow", Marks.Glow, order).Tinted(color).Scaled(width / Marks.Glow.Size.X);

    /// <inheritdoc cref="IdleMotion"/>
    public static SceneObject Swaying(this SceneObject o, float degrees = 3, float seconds = 3) =>
        o.With(new IdleMotion { degrees = degrees, seconds = seconds });

    /// <inheritdoc cref="IdleMotion"/>
    public static SceneObject Bobbing(this SceneObject o, float height = 0.08f, float seconds = 2.4f) =>
        o.With(new IdleMotion { height = height, seconds = seconds });

    /// <summary>Taps at its own position for as long as it is active.</summary>
    public static SceneObject PointingHand() => Group("PointingHand",
        Picture("Ripple", Marks.Ripple, EffectOrder + 1).Giving(out SpriteRenderer ripple),
        Picture("Hand", Marks.Hand, EffectOrder + 2).Tilted(25).Giving(out SpriteRenderer hand))
        .With(new TapHint { hand = hand, ripple = ripple });

    /// <summary>Hidden until it is needed. For a control, use <c>Icon("Offline", Art.Core.Marks.Offline)</c>.</summary>
    public static SceneObject OfflineIcon(int order = EffectOrder) => Picture("OfflineIcon", Marks.Offline, order).Swaying().Inactive();
}
