/*
 * Builds sculptures from simple solids, writes them as GLB and loads them back as engine models,
 * so that the whole path is checked and not just the shapes. Most tests go through one loading
 * helper, then compare meshes, colours, object positions or posed vertices with values worked out
 * by hand. The last test checks that failures name the part or model concerned.
 */
using Kivolanda.Bake.Sculpt;
using static Kivolanda.Bake.Sculpt.Shapes;
using Solid = Kivolanda.Bake.Sculpt.Shape;

namespace Kivolanda.Tests.Bake;

/// <summary>Sculptures, from their description through glTF to the engine's objects.</summary>
public class SculptTests : EngineTest
{
    /// <summary>
    /// The volumes come from the usual formulas. The ellipsoid has 0.5 × 1 × 0.7 = 0.35, the hollow
    /// ball 1 - 0.512 = 0.488 of which half is kept, and the step an area of 3 times a depth of
    /// 0.5.
    /// </summary>
    static readonly Dictionary<string, (Solid Shape, double Volume)> Solids = new()
    {
        ["ellipsoid"] = (Ellipsoid(V(1, 2, 3), V(0.5, 1, 0.7)), 4.0 / 3 * Math.PI * 0.35),
        ["turned box"] = (Shapes.Box(default, V(1, 2, 0.5)).Turn(20, 30, 0), 1),
        ["torus"] = (Torus(default, 1, 0.3f), 2 * Math.PI * Math.PI * 0.09),
        ["hollow half ball"] = (Ball(default, 1).Cut(Ball(default, 0.8f)).Within(Below(0)), 2.0 / 3 * Math.PI * 0.488),
        ["lathed cone"] = (Lathe(new Outline((0, 0), (1, 0), (0, 2))), Math.PI * 2 / 3),
        ["extruded step"] = (Extrude(new Outline((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 0.5f), 1.5),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_keeps_its_volume_and_faces_outwards_within_its_budget(string name)
    {
        var mesh = Load(new Sculpture(Solids[name].Shape, 1200)).MeshOf("Body");

        var triangles = mesh.Parts[0].Select(i => mesh.Positions[i]).Chunk(3).ToList();
        Assert.InRange(triangles.Count, 1100, 1200);
        // Adds up the signed volumes of the tetrahedra from the origin to each triangle. Faces
        // turned inwards would count as negative, so this checks their direction as well as the
        // size.
        Assert.InRange(triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6) / Solids[name].Volume, 0.96, 1.02);
    }

    [Fact]
    public void Markings_and_shade_land_where_they_were_sculpted()
    {
        var ball = Ball(default, 1).Colour(0x0000FF).Paint(0xFF0000, Ball(V(0.7, 0.7, 0), 0.6f));
        var model = Load(ball.Add(Shapes.Box(V(0, -1, 0), V(2, 0.4, 2))));
        var (mesh, texture) = (model.MeshOf("Body"), model.MainTexture!);

        Assert.Equal(new Color32(255, 0, 0, 255), ColourNear(V(0.7, 0.7, 0)));
        Assert.Equal(new Color32(0, 0, 255, 255), ColourNear(V(-0.7, 0.7, 0)));
        // The box top is at -0.8, so this point lies in the crease where ball and box meet and
        // must be darkened. The top of the ball is open and stays near 1.
        Assert.True(mesh.Occlusion![Nearest(mesh, V(0.62, -0.78, 0))] < 0.7f);
        Assert.True(mesh.Occlusion[Nearest(mesh, V(0, 1, 0))] > 0.95f);

        Color32 ColourNear(Vector3 point)
        {
            var uv = mesh.Uvs![Nearest(mesh, point)];
            return texture.GetPixel((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
        }
    }

    [Fact]
    public void Parts_hang_from_their_pivots_and_instances_share_meshes()
    {
        var model = Load(new Sculpture()
            .Part("Head", Ball(V(0, 2, 0), 0.5f), 100, pivot: V(0, 1.5, 0))
            .Pair("RightEar", Ball(V(0.7, 2, 0), 0.2f), 100, pivot: V(0.5, 2, 0), parent: "Head"));

        var ear = model.Build().Spawn().Find("Head/LeftEar")!;

        // The left ear is the mirror image of the right, with its pivot at (-0.5, 2, 0). Less the
        // head's pivot of (0, 1.5, 0), that leaves (-0.5, 0.5, 0).
        Assert.Equal(V(-0.5, 0.5, 0), ear.LocalPosition);
        Assert.True(Vector3.Distance(V(-0.7, 2, 0), ear.Require<MeshRenderer>().Bounds.Center) < 0.03f);
        // Two separate builds of one model must use the same mesh object.
        Assert.Same(ear.Require<MeshRenderer>().Mesh, model.Build().FindDeep("LeftEar")!.Require<MeshRenderer>().Mesh);
    }

    [Fact]
    public void A_bone_and_a_blend_shape_move_only_what_they_own()
    {
        var arms = Capsule(default, V(1, 0, 0), 0.1f).Joint("RightArm", V(0.3, 0, 0), Vector3.UnitX, 0.1f).Mirror();
        var stretch = new Morph("Stretch", p => p.X > 0.5f ? V(0.4, 0, 0) : default);
        var rig = new Rig().Bone("Root", null, default).Pair("RightArm", "Root", V(0.3, 0, 0));
        var figure = Load(new Sculpture { Rig = rig }.Part(new Part("Arms", new Form(arms, 400) { Morphs = [stretch] }))).Build().Spawn();
        var skin = figure.GetInChildren<SkinnedMeshRenderer>()!;

        figure.FindDeep("LeftArm")!.Turned(0, 0, -90);
        skin.SetBlendShape("Stretch", 50);
        var posed = new PosedVertex[skin.Mesh!.Positions.Length];
        skin.Pose(posed);

        // The tip is 0.8 out from the joint at -0.3, and a turn of -90 degrees about z points it
        // straight up.
        Assert.True(Vector3.Distance(V(-0.3, 0.8, 0), posed[Nearest(skin.Mesh, V(-1.1, 0, 0))].Position) < 0.06f);
        // Half of the 0.4 stretch moves this tip from 1.1 to 1.3. The left arm has x below 0.5 and
        // is not stretched.
        Assert.True(Vector3.Distance(V(1.3, 0, 0), posed[Nearest(skin.Mesh, V(1.1, 0, 0))].Position) < 0.06f);
    }

    [Fact]
    public void What_cannot_be_baked_or_read_is_named()
    {
        // The larger ball cuts away all of the smaller one, leaving no surface to bake.
        var nothing = new Sculpture().Part("Crumb", Ball(default, 1).Cut(Ball(default, 2)));
        Assert.Contains("Crumb", Assert.Throws<InvalidOperationException>(nothing.Build).Message);

        var torn = new Sculpture(Ball(default, 1), 50).Build().ToGlb()[..300];
        Assert.Contains("props/ball", Assert.Throws<InvalidDataException>(() => new Model("props/ball", () => torn).Build()).Message);
    }

    static Model Load(Sculpture sculpture)
    {
        var file = sculpture.Build().ToGlb();
        // The result is not used: strict parsing throws on an invalid file, so each load also
        // checks the format.
        SharpGLTF.Schema2.ModelRoot.ParseGLB(file, SharpGLTF.Validation.ValidationMode.Strict);
        return new Model("test", () => file);
    }

    /// <summary>
    /// Finds the closest vertex, not the closest point of the surface, so callers must allow for
    /// some distance.
    /// </summary>
    static int Nearest(Mesh mesh, Vector3 point) => mesh.Positions.Index().MinBy(p => Vector3.Distance(p.Item, point)).Index;
}
