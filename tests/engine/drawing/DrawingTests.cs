namespace Kivolanda.Tests.Painting;

public sealed class DrawingTests : EngineTest
{
    readonly Recorder device = new();

    public DrawingTests() => Drawing.Device = device;

    [Fact]
    public void SolidThingsComeFirst_ThenByOrderAndDepth_WithGroupsAsOne()
    {
        Scenes.Active.Add(
            FlatCamera(out _),
            Card("top", 2),
            Group("Group", Card("group high", 99), Card("group low", -99)).SortedAsOne(1),
            Card("near", 0).At(0, 0, -1),
            Card("far", 0).At(0, 0, 1),
            Card("out of view", 0).At(50, 0),
            Group("Wall").With(new MeshRenderer { Mesh = Mesh.Quad, Material = new Material(Shader.Lit) }));

        Drawing.DrawScreen();

        Assert.Equal(["Quad", "far", "near", "group low", "group high", "top"], device.Drawn);
    }

    [Fact]
    public void ViewNoticesComeWithoutAnyDrawing()
    {
        Scenes.Active.Add(FlatCamera(out _), Card("card", 0).With(new Watcher(), out var watcher));
        RunFrames(2);
        watcher.Owner.At(50, 0);
        RunFrames(2);

        Assert.Equal(["entered", "left"], watcher.Heard);
        Assert.Empty(device.Drawn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic)
    {
        var camera = Spawn(new Camera { Orthographic = orthographic });
        camera.Owner.At(1, 5, -12).Turned(20, -10);
        var point = new Vector3(0.5f, 1, 2);

        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var ray = camera.ScreenToRay(onScreen.XY());

        Assert.Equal(0, Vector2.Distance(onScreen.XY(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(Vector3.Distance(point, ray.Origin))), 0.001f);
    }

    [Fact]
    public void BlendShapesApplyBeforeBones_AndBonesRebindByName()
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.UnitX],
            Parts = [[]],
            Skin = [new BoneWeights(0, 0, 0, 0, Vector4.UnitX)],
            BindPoses = [Matrix4x4.Identity],
            BlendShapes = [new BlendShape("Long", [0], [Vector3.UnitX * 2], null)],
        };
        var skin = Spawn(new SkinnedMeshRenderer { Mesh = mesh, Bones = [Group("Arm")] });
        skin.Rebind(Group("Rig", Group("Arm").Tilted(90)));
        skin.SetBlendShape("Long", 50);

        var posed = new PosedVertex[1];
        skin.Pose(posed);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 0), posed[0].Position), 1e-5f);
    }

    public override void Dispose()
    {
        Drawing.Device = null;
        base.Dispose();
    }

    static SceneObject Card(string name, int order) => Picture(name, new Sprite(new Texture(10, 10, name)), order);

    sealed class Watcher : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnEnteredView() => Heard.Add("entered");

        protected override void OnLeftView() => Heard.Add("left");
    }

    sealed class Recorder : IGraphicsDevice
    {
        public List<string> Drawn { get; } = [];

        public void DrawQuads(ReadOnlySpan<QuadVertex> corners, Texture texture, Material material, MaterialProperties? overrides, bool covers) =>
            Drawn.Add(texture.Name);

        public void DrawMesh(Mesh mesh, int part, in Matrix4x4 toWorld, PosedVertex[]? posed, Material material, MaterialProperties? overrides) =>
            Drawn.Add(mesh.Name);

        public void BeginPass(in Pass pass) { }

        public void Clip(Rect? area) { }

        public void ReadPixels(RenderTexture? source, int width, int height, Span<Color32> pixels) { }

        public void Release(Texture texture) { }

        public void ReleaseCopies() { }
    }
}
