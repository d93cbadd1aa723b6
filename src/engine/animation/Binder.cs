/*
 * Turns a track's target into an AnimatedValue: a resting value read from the object at the call
 * and packed into a Vector4, and a delegate that unpacks a mixed one and writes it back. Bind
 * chooses by channel; colours, sprites and named members go through Member, which looks for a
 * property or field of one exact type and returns a getter and setter pair. When that search finds
 * nothing, the pattern on the pair fails and the result is null. Compiled field setters stay in a
 * static dictionary for later bindings.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Orvel.Engine;

/// <summary>Finds what a track drives on an object. All looking up by name happens here, once for each value.</summary>
static class Binder
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    static readonly Dictionary<FieldInfo, Delegate> fieldSetters = [];

    /// <summary>The value rests at what it is now. None if the object has no such thing.</summary>
    public static AnimatedValue? Bind(SceneObject o, TrackTarget target)
    {
        var name = target.Property;
        switch (target.Channel)
        {
            case Channel.Position:
                return Smooth(new Vector4(o.LocalPosition, 0), value => o.LocalPosition = value.AsVector3());
            case Channel.Scale:
                return Smooth(new Vector4(o.LocalScale, 0), value => o.LocalScale = value.AsVector3());
            case Channel.Rotation:
                return new(o, target, Mixing.Rotation, o.LocalRotation.AsVector4(), value => o.LocalRotation = value.AsQuaternion());
            case Channel.Active:
                return Flag(o.ActiveSelf, o.SetActive);
            case Channel.BlendShape:
                // A skin without a mesh drops out, since null >= 0 is false. The first skin found
                // gives the rest, but the whole list is written.
                var skins = o.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).FindAll(s => s.Mesh?.BlendShapeIndex(name) >= 0);
                return skins.Count == 0 ? null : Smooth(new Vector4(skins[0].GetBlendShape(name)), value => SetShape(skins, name, value.X));
            case Channel.Color when Tint(o) is var (get, set):
                return Smooth(get().ToVector(), value => set(Color.From(value)));
            case Channel.Alpha when Tint(o) is var (get, set):
                // The colour is read again at each write, so that red, green and blue keep what a
                // colour track gave them.
                return Smooth(new Vector4(get().A), value => set(get().WithAlpha(value.X)));
            case Channel.Sprite when Member<Sprite?>(o.Components, nameof(SpriteRenderer.Sprite)) is var (get, set):
                // The animated number is an index into this list: rest is 0, the sprite found now,
                // and an index past the end writes null. The AnimatedValue holds the same list, so
                // a sprite added there can be written here.
                List<Sprite?> sprites = [get()];
                return new(o, target, Mixing.Whole, default, value => set(sprites.ElementAtOrDefault((int)value.X))) { Sprites = sprites };
            case Channel.MaterialProperty when o.Get<Renderer>() is { } renderer:
                var rest = renderer.Properties.GetVector(name) ?? renderer.Material.GetVector(name) ?? default;
                return Smooth(rest, value => renderer.Properties.Set(name, value));
            // The name must split into exactly a type and a member; with no dot, or with two,
            // nothing is bound.
            case Channel.Member when name.Split('.') is [var type, var member]:
                return OfComponent([.. o.Components.Where(component => IsA(component.GetType(), type))], member);
            default:
                return null;
        }

        AnimatedValue Smooth(Vector4 rest, Action<Vector4> write) => new(o, target, Mixing.Smooth, rest, write);

        // Mixed values are cut at a half: 0.4 writes false, 0.5 writes true.
        AnimatedValue Flag(bool rest, Action<bool> set) => new(o, target, Mixing.Whole, new Vector4(rest ? 1 : 0), v => set(v.X >= 0.5f));

        // Types are tried in turn and must match exactly, so an int member gives null.
        AnimatedValue? OfComponent(Component[] those, string member) =>
            Member<float>(those, member) is { } number ? Smooth(new Vector4(number.Get()), value => number.Set(value.X))
            : Member<Vector2>(those, member) is { } flat ? Smooth(new Vector4(flat.Get(), 0, 0), value => flat.Set(value.AsVector2()))
            : Member<Vector3>(those, member) is { } deep ? Smooth(new Vector4(deep.Get(), 0), value => deep.Set(value.AsVector3()))
            : Member<Color>(those, member) is { } color ? Smooth(color.Get().ToVector(), value => color.Set(Color.From(value)))
            : Member<bool>(those, member) is { } flag ? Flag(flag.Get(), flag.Set)
            : null;
    }

    /// <summary>
    /// Compares simple names up the chain of base classes, so a track may name a base class but not
    /// an interface.
    /// </summary>
    static bool IsA(Type? type, string name) => type is not null && (type.Name == name || IsA(type.BaseType, name));

    static void SetShape(List<SkinnedMeshRenderer> skins, string name, float weight)
    {
        foreach (var skin in skins)
        {
            skin.SetBlendShape(name, weight);
        }
    }

    static (Func<Color> Get, Action<Color> Set)? Tint(SceneObject o)
    {
        var own = Member<Color>(o.Components, nameof(SpriteRenderer.Color));
        if (own is not null || o.Get<Renderer>() is not { } renderer)
        {
            return own;
        }
        // What is laid over the material is read first, so a read after a write returns the
        // written colour and not the material's.
        return (
            () => renderer.Properties.GetVector(MaterialProperties.ColorName) is { } laid ? Color.From(laid) : renderer.Material.Color,
            color => renderer.Properties.Color = color);
    }

    /// <summary>
    /// The first component with a fitting member wins; one whose member has another type or cannot
    /// be set publicly is passed over.
    /// </summary>
    static (Func<T> Get, Action<T> Set)? Member<T>(IEnumerable<Component> components, string name)
    {
        foreach (var component in components)
        {
            var type = component.GetType();
            if (type.GetProperty(name, Public) is { GetMethod: { } get, SetMethod: { IsPublic: true } set } && get.ReturnType == typeof(T))
            {
                return (get.CreateDelegate<Func<T>>(component), set.CreateDelegate<Action<T>>(component));
            }
            if (type.GetField(name, Public) is { IsInitOnly: false } field && field.FieldType == typeof(T))
            {
                var setField = FieldSetter<T>(field);
                return (() => (T)field.GetValue(component)!, value => setField(component, value));
            }
        }
        return null;
    }

    // Setting a field through reflection would box the value in every frame.
    static Action<Component, T> FieldSetter<T>(FieldInfo field)
    {
        // The component is a parameter of the compiled setter, so one setter serves many
        // components. The cast below holds because Member has checked that the field's type is T.
        if (!fieldSetters.TryGetValue(field, out var setter))
        {
            var (component, value) = (Expression.Parameter(typeof(Component)), Expression.Parameter(typeof(T)));
            var assign = Expression.Assign(Expression.Field(Expression.Convert(component, field.DeclaringType!), field), value);
            fieldSetters[field] = setter = Expression.Lambda<Action<Component, T>>(assign, component, value).Compile();
        }
        return (Action<Component, T>)setter;
    }
}
