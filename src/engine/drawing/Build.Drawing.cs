namespace Orvel.Engine;

public static partial class Build
{
    /// <summary>An object that shows a sprite, named after it.</summary>
    public static SceneObject Picture(Sprite sprite, int order = 0) => Picture(Path.GetFileName(sprite.Name), sprite, order);

    public static SceneObject Picture(string name, Sprite? sprite, int order = 0) =>
        Group(name).With(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    public static SceneObject Tinted(this SceneObject o, Color color)
    {
        o.Require<SpriteRenderer>().Color = color;
        return o;
    }

    public static SceneObject Mirrored(this SceneObject o)
    {
        o.Require<SpriteRenderer>().FlipX = true;
        return o;
    }

    public static SceneObject DrawnWith(this SceneObject o, Material material)
    {
        o.Require<Renderer>().Material = material;
        return o;
    }

    /// <summary>Places the object's own renderer in the drawing order.</summary>
    public static SceneObject Sorted(this SceneObject o, int order, string layer = SortingLayers.Default)
    {
        var renderer = o.Require<Renderer>();
        (renderer.SortingOrder, renderer.SortingLayer) = (order, layer);
        return o;
    }

    /// <summary>Has the object and all below it sort as one thing.</summary>
    public static SceneObject SortedAsOne(this SceneObject o, int order = 0, string layer = SortingLayers.Default) =>
        o.With(new SortingGroup { SortingOrder = order, SortingLayer = layer });

    /// <summary>A main camera without perspective. At the default size, pictures show pixel for pixel on a 1080-line screen.</summary>
    public static SceneObject FlatCamera(out Camera camera, float halfHeight = 5.4f) =>
        Group("Main Camera").Tagged(Camera.MainTag).At(0, 0, -20)
            .With(new Camera { Orthographic = true, OrthographicSize = halfHeight }, out camera);

    /// <summary>A main camera with perspective, placed so that it sees <paramref name="halfHeight"/> above and below the origin.</summary>
    public static SceneObject DeepCamera(out Camera camera, float halfHeight = 5.4f, float fieldOfView = 30) =>
        Group("Main Camera").Tagged(Camera.MainTag).At(0, 0, -halfHeight / MathF.Tan(fieldOfView * Maths.DegToRad / 2))
            .With(new Camera { FieldOfView = fieldOfView, SortsAlongView = true }, out camera);
}
