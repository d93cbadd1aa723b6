namespace Kivolanda.Bake.Sculpt;

/// <summary>One named object of a model, with one mesh. Forms and pivot are given in model space.</summary>
public sealed record Part(string Name, params Form[] Forms)
{
    public Vector3 Pivot { get; init; }

    public string? Parent { get; init; }

    /// <summary>The size of a texture of its own; at 0 it shares the model's.</summary>
    public int OwnTexture { get; init; }
}

/// <summary>
/// The side from which a model's picture is taken, and a stand-in to pose for it if the model is hard to make out alone. A model
/// narrower than <paramref name="Span"/> is drawn as if it were that wide, so that a small thing looks small in its picture.
/// </summary>
public sealed record Icon(float Yaw, float Pitch, Sculpture? StandIn = null, float Span = 0);

/// <summary>The description of a model: its parts and, if it is skinned, its rig.</summary>
public sealed class Sculpture : Recipe
{
    public Sculpture()
    {
    }

    /// <summary>A prop in one piece, named "Body".</summary>
    public Sculpture(Shape shape, int triangles = 1500) => Part("Body", shape, triangles);

    public List<Part> Parts { get; } = [];

    public Rig? Rig { get; init; }

    /// <summary>Bends the finished mesh into the rig's rest pose, so that limbs can be sculpted well clear of the body.</summary>
    public Pose? IntoRest { get; init; }

    public int TextureSize { get; init; } = 256;

    /// <summary>What casts the ambient occlusion, if not all the forms together.</summary>
    public Shape? Occluder { get; init; }

    /// <summary>If set, a picture of the model is baked beside it, as NAME-icon.</summary>
    public Icon? Icon { get; init; }

    public static implicit operator Sculpture(Shape shape) => new(shape);

    public Sculpture Part(string name, Shape shape, int triangles = 1000, Vector3 pivot = default, string? parent = null) =>
        Part(new Part(name, new Form(shape, triangles)) { Pivot = pivot, Parent = parent });

    /// <summary>Adds a "Right…" part and its "Left…" mirror image.</summary>
    public Sculpture Pair(string name, Shape shape, int triangles = 500, Vector3 pivot = default, string? parent = null) =>
        Part(name, shape, triangles, pivot, parent)
            .Part(Rig.OtherSide(name), shape.Flip(), triangles, pivot with { X = -pivot.X }, parent is null ? null : Rig.OtherSide(parent));

    /// <summary>Adds an empty object, to mark where something is held or attached.</summary>
    public Sculpture Marker(string name, Vector3 at, string? parent = null) => Part(new Part(name) { Pivot = at, Parent = parent });

    public Sculpture Part(Part part)
    {
        if (Parts.Exists(other => other.Name == part.Name))
        {
            throw new ArgumentException($"There is already a part named {part.Name}.");
        }
        if (part.Parent is not null && !Parts.Exists(other => other.Name == part.Parent))
        {
            throw new ArgumentException($"The part {part.Name} must come after its parent {part.Parent}.");
        }
        Parts.Add(part);
        return this;
    }

    public BakedModel Build() => ModelBaker.Bake(this);

    /// <summary>A part's texture alone. It fits every sculpture that differs from this one only in its paint.</summary>
    public Recipe TextureOf(string part) => new BakedPicture(() => Build()[part].Texture!);

    public override void Bake(BakeOutput output)
    {
        var model = Build();
        output.Write(AssetKind.Model, ".glb", model.ToGlb());
        if (Icon is var (yaw, pitch, standIn, span))
        {
            new BakedPicture(() => Preview.Draw([standIn?.Build() ?? model], 256, yaw, pitch, leastSpan: span)).Bake(output.For("-icon"));
        }
    }

    private sealed class BakedPicture(Func<Bitmap> draw) : Recipe
    {
        public override void Bake(BakeOutput output)
        {
            var picture = draw();
            var entry = output.Write(AssetKind.Sprite, ".png", picture.ToPng());
            entry.Size = [picture.Width, picture.Height];
            entry.Opaque = picture.Pixels.All(pixel => pixel.W > 0.998f) ? true : null;
        }
    }
}
