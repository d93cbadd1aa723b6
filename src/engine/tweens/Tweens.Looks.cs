/*
 * Builds tweens of colour, alpha, material values and blend shapes by handing the To overloads a
 * getter and a setter. The getter runs when the tween begins, not when it is made, so a delayed
 * tween starts from the value of that moment. The property name passed along is what Tweens.Claim
 * compares when two tweens share a target.
 */
namespace Orvel.Engine;

// Tweens of how things look.
public static partial class Tweens
{
    public static Tween TintTo(this SpriteRenderer sprite, Color to, float seconds) =>
        To(sprite, "color", () => sprite.Color, value => sprite.Color = value, to, seconds);

    /// <summary>
    /// "color.a" lies under "color", so a newer TintTo takes over from an older fade, while a newer
    /// fade leaves an older tint running.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        To(sprite, "color.a", () => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, seconds);

    /// <summary>Lays the value over the material's for this renderer only.</summary>
    public static Tween PropertyTo(this Renderer renderer, string name, float to, float seconds) =>
        To(renderer, name, () => Holder(renderer, name).GetFloat(name), value => renderer.Properties.Set(name, value), to, seconds);

    public static Tween PropertyTo(this Renderer renderer, string name, Color to, float seconds) =>
        To(renderer, name, () => Holder(renderer, name).GetColor(name), value => renderer.Properties.Set(name, value), to, seconds);

    /// <summary>A material is never destroyed, so kill an endless tween of one yourself.</summary>
    public static Tween PropertyTo(this MaterialProperties values, string name, float to, float seconds) =>
        To(values, name, () => values.GetFloat(name), value => values.Set(name, value), to, seconds);

    public static Tween PropertyTo(this MaterialProperties values, string name, Color to, float seconds) =>
        To(values, name, () => values.GetColor(name), value => values.Set(name, value), to, seconds);

    public static Tween BlendShapeTo(this SkinnedMeshRenderer skin, string name, float to, float seconds) =>
        To(skin, name, () => skin.GetBlendShape(name), value => skin.SetBlendShape(name, value), to, seconds);

    /// <summary>
    /// A null from GetVector marks the name as not yet laid over the material, so the start comes
    /// from the material instead.
    /// </summary>
    static MaterialProperties Holder(Renderer renderer, string name) =>
        renderer.Properties.GetVector(name) is null ? renderer.Material : renderer.Properties;
}
