/*
 * Inspects the baked meshes as plain data, without spawning or animating anything: the blend
 * shapes by name and size, the border between body and coat, and the number of triangles.
 */
namespace Kivolanda.Tests.Character;

/// <summary>What the rest of the game relies on in the baked dragon and its garments.</summary>
public class DragonModelTests : EngineTest
{
    static readonly string[] FurRegions = ["Head", "Shirt", "Upperarm", "Underarm", "Pants", "Leg", "Tail"];
    static readonly string[] WornGarments = ["pirate-hat", "sunglasses", "jumper", "tutu", "rain-boots"];

    [Fact]
    public void Every_spike_and_fur_mask_moves_something()
    {
        var spikes = Enumerable.Range(1, 21).Select(n => ("Body", $"Dragonbody_Blendshape.SpikeMask{n}"));
        var fur = FurRegions
            .Select(region => ("Coat", $"Dragonfur_Blendshape.{region}Mask"));

        var dragon = Assets.Model("character/dragon");
        // Single fails for a missing mask and for a doubled one, and the vertex count rejects a
        // mask that exists but moves next to nothing.
        Assert.All(spikes.Concat(fur), mask =>
            Assert.True(dragon.MeshOf(mask.Item1).BlendShapes.Single(s => s.Name == mask.Item2).Vertices.Length > 20));
    }

    [Fact]
    public void No_blend_shape_opens_the_seam_between_body_and_coat()
    {
        var dragon = Assets.Model("character/dragon");
        Mesh body = dragon.MeshOf("Body"), coat = dragon.MeshOf("Coat");
        // The seam is the set of positions found in both meshes, compared exactly; vertices that
        // merely lie close together are not part of it.
        var seam = body.Positions.Intersect(coat.Positions).ToHashSet();

        var tearing =
            from mesh in new[] { body, coat }
            from shape in mesh.BlendShapes
            where shape.Vertices.Zip(shape.PositionOffsets).Any(v => seam.Contains(mesh.Positions[v.First]) && v.Second.Length() > 0.001f)
            select shape.Name;

        // Without a shared position no shape could tear anything, and the check below would pass
        // without having tested a thing.
        Assert.NotEmpty(seam);
        Assert.Empty(tearing);
    }

    [Fact]
    public void The_dragon_keeps_its_triangle_budget_bare_and_in_the_heaviest_garments()
    {
        var dragon = Assets.Model("character/dragon");
        // Three indices make one triangle. A bare dragon at its full 25,000 leaves 7,000 for the
        // five garments together.
        var bare = (dragon.MeshOf("Body").Parts[0].Length + dragon.MeshOf("Coat").Parts[0].Length) / 3;
        var worn = WornGarments
            .Sum(name => Assets.Model($"character/garments/{name}").MeshOf("Mesh").Parts[0].Length / 3);

        Assert.InRange(bare, 1, 25_000);
        Assert.InRange(bare + worn, 1, 32_000);
    }
}
