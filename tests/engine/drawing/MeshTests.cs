namespace Kivolanda.Tests.Painting;

public sealed class MeshTests
{
    // A tetrahedron whose last face has corners of its own, in the same places as the others, as a seam in the texture leaves them.
    static readonly Vector3[] corners = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
    static readonly int[] faces = [0, 2, 1, 0, 1, 3, 0, 3, 2, 4, 5, 6];

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    [InlineData(0, false)]
    public void AShapeEnclosesOnlyIfEachEdgeJoinsTwoOfItsTriangles_CornersInOnePlaceCountingAsOne(int triangles, bool closed)
    {
        var open = new Mesh { Positions = corners, Parts = [faces[..(triangles * 3)], faces] };
        Assert.Equal(closed, open.Encloses(0));
        Assert.True(open.Encloses(1));
    }
}
