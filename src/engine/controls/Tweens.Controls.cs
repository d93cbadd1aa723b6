/*
 * Starts tweens on graphics, control groups and control rectangles by passing To a getter, a
 * setter, a property name, the target value and the seconds. The setters write through the public
 * properties.
 */
namespace Orvel.Engine;

// Tweens of what only controls have.
public static partial class Tweens
{
    public static Tween TintTo(this Graphic graphic, Color to, float seconds) =>
        To(graphic, "color", () => graphic.Color, value => graphic.Color = value, to, seconds);

    /// <summary>
    /// The setter reads the colour afresh on each call and replaces its alpha alone, so red, green
    /// and blue changed meanwhile are kept.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        To(graphic, "color.a", () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, seconds);

    public static Tween FadeTo(this ControlGroup group, float alpha, float seconds) =>
        To(group, "alpha", () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween OffsetTo(this ControlRect rect, Vector2 to, float seconds) =>
        To(rect, "offset", () => rect.Offset, value => rect.Offset = value, to, seconds);

    public static Tween PivotTo(this ControlRect rect, Vector2 to, float seconds) =>
        To(rect, "pivot", () => rect.Pivot, value => rect.Pivot = value, to, seconds);

    public static Tween ResizeTo(this ControlRect rect, Vector2 to, float seconds) =>
        To(rect, "size", () => rect.Size, value => rect.Size = value, to, seconds);
}
