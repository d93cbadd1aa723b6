namespace Orvel.Engine;

/// <summary>A binary glTF file, read when it is first needed. Its instances share its meshes, materials and textures.</summary>
/// <remarks>Without a file it is empty.</remarks>
public sealed class Model(string name, Func<byte[]>? read)
{
    readonly Lazy<ModelNode[]> nodes = new(() => read is null ? [] : GlbReader.Read(name, read));

    public string Name => name;

    /// <summary>The main texture of the first mesh.</summary>
    public Texture? MainTexture => nodes.Value.FirstOrDefault(node => node.Mesh is not null)?.Materials[0].MainTexture;

    /// <summary>Starts reading in the background, ahead of the first <see cref="Build"/>.</summary>
    public void Prefetch() => Task.Run(() => nodes.Value);

    public Mesh MeshOf(string part) => Part(part).Mesh!;

    /// <summary>Shared by every instance: change a renderer's own material or properties instead.</summary>
    public Material MaterialOf(string part) => Part(part).Materials[0];

    /// <summary>A draft object holding the model's parts and bones under their own names.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public SceneObject Build(string? objectName = null)
    {
        var root = new SceneObject(objectName ?? name[(name.LastIndexOf('/') + 1)..]);
        var all = nodes.Value;
        var objects = new SceneObject[all.Length];
        foreach (var (i, node) in all.Index())
        {
            objects[i] = new SceneObject(node.Name) { LocalRotation = node.Rotation, LocalScale = node.Scale }.At(node.Position);
            objects[i].Spawn(node.Parent < 0 ? root : objects[node.Parent]);
        }
        foreach (var (i, node) in all.Index())
        {
            if (node.Mesh is { } mesh)
            {
                var renderer = mesh.Skin is null && mesh.BlendShapes.Length == 0
                    ? new MeshRenderer()
                    : new SkinnedMeshRenderer { Bones = [.. node.Bones.Select(bone => objects[bone])] };
                renderer.Mesh = mesh;
                renderer.Materials = [.. node.Materials];
                objects[i].Add(renderer);
            }
        }
        return root;
    }

    public override string ToString() => name;

    /// <summary>Reads the whole file, its pictures too. Throws an <see cref="InvalidDataException"/> when any of it is damaged.</summary>
    public void Check()
    {
        foreach (var texture in nodes.Value.SelectMany(node => node.Materials).Select(material => material.MainTexture).OfType<Texture>().Distinct())
        {
            texture.CheckFile();
        }
    }

    ModelNode Part(string part) => nodes.Value.FirstOrDefault(node => node.Name == part && node.Mesh is not null)
        ?? throw new ArgumentException($"The model '{name}' has no mesh called '{part}'.");
}

/// <summary>One object of a model. Parent and bones are places in the model's list, where parents come first.</summary>
sealed record ModelNode(
    string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale, Mesh? Mesh, Material[] Materials, int[] Bones);
