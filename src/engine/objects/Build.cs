namespace Orvel.Engine;

/// <summary>The words that scenes and templates are written in. Each facility adds its own to this class.</summary>
public static partial class Build
{
    /// <summary>A plain object, to hold components or other objects.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) => new SceneObject(name).Child(children);

    public static SceneObject Child(this SceneObject parent, params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.Spawn(parent);
        }
        return parent;
    }

    public static SceneObject With(this SceneObject o, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            o.Add(component);
        }
        return o;
    }

    /// <summary>Adds a component and names it, for others to refer to.</summary>
    public static SceneObject With<T>(this SceneObject o, T component, out T added) where T : Component
    {
        added = o.Add(component);
        return o;
    }

    /// <summary>Names the object in the middle of a description, for others to refer to.</summary>
    public static SceneObject As(this SceneObject o, out SceneObject same) => same = o;

    public static SceneObject At(this SceneObject o, float x, float y, float z = 0) => o.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject o, Vector3 position)
    {
        o.LocalPosition = position;
        return o;
    }

    /// <summary>Anticlockwise, as the viewer sees it.</summary>
    public static SceneObject Tilted(this SceneObject o, float degrees) => o.Turned(0, 0, degrees);

    public static SceneObject Turned(this SceneObject o, float x, float y, float z = 0)
    {
        o.LocalRotation = Rotations.Euler(x, y, z);
        return o;
    }

    public static SceneObject Scaled(this SceneObject o, float scale) => o.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject o, float x, float y, float z = 1)
    {
        o.LocalScale = new Vector3(x, y, z);
        return o;
    }

    public static SceneObject Named(this SceneObject o, string name)
    {
        o.Name = name;
        return o;
    }

    public static SceneObject Tagged(this SceneObject o, string tag)
    {
        o.Tag = tag;
        return o;
    }

    /// <summary>The object and the children that it has so far.</summary>
    public static SceneObject OnLayer(this SceneObject o, string layer)
    {
        o.Tree().ForEach(each => each.Layer = Layers.Index(layer));
        return o;
    }

    public static SceneObject Inactive(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }
}
