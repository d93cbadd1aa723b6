/*
 * Checks what reaches the graphics device, and in which order, without a real one. The constructor
 * puts a Recorder in Drawing.Device, and Dispose takes it out again. Tests build a scene, then
 * call Drawing.DrawScreen or run frames, and read the names, quad corners and passes the Recorder
 * noted. Others need no device calls and check the camera's arithmetic, the posing of a skinned
 * mesh and the opacity of decoded pictures.
 */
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

        // The solid wall comes first though it was added last. Cards of order 0 follow from far to
        // near. The group counts as 1 towards the outside, so its 99 sorts only against its own
        // -99 and stays beneath the card of order 2; the card at x 50 is left out.
        Assert.Equal(["Quad", "far", "near", "group low", "group high", "top"], device.Drawn);
    }

    [Fact]
    public void ViewNoticesComeWithoutAnyDrawing()
    {
        Scenes.Active.Add(FlatCamera(out _), Card("card", 0).With(new Watcher(), out var watcher));
        RunFrames(2);
        // Far enough to the side to leave the camera's view, with the object still active.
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
        // A second way to the same pixel: dividing by W gives -1 to 1 across the screen, which is
        // then brought to 0 to 1 and multiplied by the screen's size.
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var ray = camera.ScreenToRay(onScreen.XY());

        Assert.Equal(0, Vector2.Distance(onScreen.XY(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0.01f);
        // Going along the ray as far as the point lies from its origin must arrive at the point,
        // which holds only if the ray passes through it and its direction has length one.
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
        // The renderer started with an upright Arm. Rebinding must find the bone of that name
        // inside the rig, whose quarter turn the result depends on.
        skin.Rebind(Group("Rig", Group("Arm").Tilted(90)));
        skin.SetBlendShape("Long", 50);

        var posed = new PosedVertex[1];
        skin.Pose(posed);

        // Half of the shape's 2 moves the corner from x 1 to x 2, and the bone then turns it to y
        // 2. With the bone first, the result would be (1, 1, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 0), posed[0].Position), 1e-5f);
    }

    [Fact]
    public void AChangingTextKeepsItsTexture_AndShowsOnlyWhatItPainted()
    {
        static SceneObject Code(string words) => Label("Code", words, 62).Sized(600, 110).Shrinking();
        var canvas = ScreenCanvas("Canvas", 0, Code("ETT ETT ETT ETT").Giving(out Text text)).Spawn();
        List<Texture> used = [];
        // Long and short words take turns, so a short text follows a longer one in the same
        // texture and remnants of the longer would show.
        foreach (var words in new[] { "ETT ETT ETT ETT", "ÅTTA FYRA NOLL SJU ", "TVÅ", "FYRA FYRA ÅTTA ÅTTA ", "NIO SEX" })
        {
            text.Value = words;
            var (texture, corners) = DrawnQuad();
            used.Add(texture);

            // The quad shows the painted corner and no more, as large as a new text of the same words, and what lies beyond is clear.
            var painted = (int)MathF.Round(corners[2].Uv.X * texture.Width);
            Assert.Contains(Enumerable.Range(0, painted), x => Enumerable.Range(0, texture.Height).Any(y => texture.GetPixel(x, y).A > 0));
            Assert.All(Enumerable.Range(painted, texture.Width - painted), x => Assert.Equal(0, texture.GetPixel(x, 0).A));
            // Hidden while the fresh text is drawn, because DrawnQuad accepts only a single quad.
            canvas.SetActive(false);
            var fresh = ScreenCanvas("Fresh", 0, Code(words)).Spawn();
            var (_, expected) = DrawnQuad();
            Assert.Equal(expected[2].Position - expected[0].Position, corners[2].Position - corners[0].Position);
            fresh.Destroy();
            // Carries out the destruction now, so that the fresh canvas is gone before the first
            // one is shown and drawn again.
            Destruction.Flush();
            canvas.SetActive(true);
        }
        Assert.Single(used.Distinct());
    }

    [Fact]
    public void AnOpaquePictureOverTheWholeScreen_HidesTheCamerasAndTheCanvasesBeneath_UntilItMovesOrFades()
    {
        var cover = Icon("Backdrop", new Sprite(new Texture(8, 8, "backdrop") { IsOpaque = true })).Stretched().With(new ScreenCover());
        Scenes.Active.Add(
            FlatCamera(out _),
            Card("world", 0),
            ScreenCanvas("Below", 1, Icon("Below", new Sprite(new Texture(4, 4, "below"))).Sized(100, 100)),
            ScreenCanvas("Menu", 5, cover, Icon("Button", new Sprite(new Texture(4, 4, "button"))).Sized(100, 100)),
            ScreenCanvas("Above", 9, Icon("Above", new Sprite(new Texture(4, 4, "above"))).Sized(100, 100)));
        // Runs a frame first, so that changes to the scene are taken in before drawing, and
        // returns a copy, which the next call's Clear can't empty.
        List<string> Drawn()
        {
            device.Drawn.Clear();
            RunFrames(1);
            Drawing.DrawScreen();
            return [.. device.Drawn];
        }

        // The world and the canvas of order 1 lie beneath the menu's 5 and are skipped; the canvas
        // of order 9 lies above it and is still drawn.
        Assert.Equal(["backdrop", "button", "above"], Drawn());

        // Slid partly off the screen, or see-through: what is beneath shows again.
        cover.At(300, 0);
        Assert.Equal(["world", "below", "backdrop", "button", "above"], Drawn());
        cover.At(0, 0);
        // The cover's own colour is still solid here: the alpha of a group on it is enough to
        // bring back what lies beneath.
        var faded = cover.Add(new ControlGroup { Alpha = 0.9f });
        Assert.Equal(["world", "below", "backdrop", "button", "above"], Drawn());
        faded.Alpha = 1;
        Assert.Equal(["backdrop", "button", "above"], Drawn());
        // The texture still says it is opaque, so the tint has to be looked at as well.
        cover.Require<Image>().Color = Color.White.WithAlpha(0.5f);
        Assert.Equal(["world", "below", "backdrop", "button", "above"], Drawn());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHollowFrameDrawsItsBorderAndNotItsMiddle(bool hollow)
    {
        // Borders of 10 on a picture of 30 cut it into three by three cells.
        var frame = new Sprite(new Texture(30, 30, "frame")) { Border = new Vector4(10) };
        Scenes.Active.Add(FlatCamera(out _), Group("Frame").With(new SpriteRenderer { Sprite = frame, Size = new Vector2(4, 2), Hollow = hollow }));
        var (_, corners) = DrawnQuad();

        // Nine cells, or the eight of the border: none of these covers the middle, and together they still reach every edge.
        var cells = corners.Chunk(4).Select(quad => Rect.Between(Flat(quad[0].Position), Flat(quad[2].Position))).ToList();
        Assert.Equal(hollow ? 8 : 9, cells.Count);
        Assert.Equal(!hollow, cells.Exists(cell => cell.Contains(Vector2.Zero)));
        var reach = Rect.Between(cells.Select(cell => cell.Min).Aggregate(Vector2.Min), cells.Select(cell => cell.Max).Aggregate(Vector2.Max));
        Assert.Equal(new Rect(-2, -1, 4, 2), reach);

        static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
    }

    [Fact]
    public void APictureThatKeepsItsContentIsPassedOverWhenNothingIsAddedToIt()
    {
        using var kept = new RenderTexture(16, 16, "kept");
        using var cleared = new RenderTexture(16, 16, "cleared");
        var mark = Picture("Mark", new Sprite(new Texture(4, 4, "mark"))).OnLayer(LayerNames.RENDER_TEXTURE).Inactive();
        Scenes.Active.Add(
            Group("Kept").At(0, 0, -10).With(new Camera { Target = kept, Clear = CameraClear.Nothing, CullingMask = LayerMask.Of(LayerNames.RENDER_TEXTURE) }),
            Group("Cleared").At(0, 0, -10).With(new Camera { Target = cleared, CullingMask = LayerMask.Of(LayerNames.RENDER_TEXTURE) }),
            mark);
        RunFrames();
        // With the mark inactive neither camera has anything to show, yet the one that clears
        // still gets its pass.
        Assert.Equal(["cleared"], device.Passes.Select(target => target!.Name));

        device.Passes.Clear();
        mark.SetActive(true);
        RunFrames();
        // Sorted by name, so the test doesn't depend on which camera goes first.
        Assert.Equal(["cleared", "kept"], device.Passes.Select(target => target!.Name).Order());
    }

    [Fact]
    public void ADecodedPictureIsOpaque_OnlyWhenNoPixelIsSeeThrough()
    {
        var picture = Texture.Filled(new Color32(200, 100, 50, 255), 3, 2);
        Assert.True(Texture.Decode(picture.EncodePng())!.IsOpaque);
        // One pixel, one step below full alpha, is enough to make the whole picture count as
        // see-through.
        picture.SetPixel(2, 1, new Color32(200, 100, 50, 254));
        Assert.False(Texture.Decode(picture.EncodePng())!.IsOpaque);
    }

    (Texture Texture, QuadVertex[] Corners) DrawnQuad()
    {
        // Forgets earlier draws, so that Single proves this one drawing made exactly one DrawQuads
        // call.
        device.Quads.Clear();
        Drawing.DrawScreen();
        return Assert.Single(device.Quads);
    }

    public override void Dispose()
    {
        // The device is shared by whatever draws, so it is taken out before the base class cleans
        // up, and later tests don't draw into this recorder.
        Drawing.Device = null;
        base.Dispose();
    }

    /// <summary>
    /// The texture carries the card's name, since that is what the Recorder notes for a quad.
    /// </summary>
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
        public List<(Texture Texture, QuadVertex[] Corners)> Quads { get; } = [];

        public void DrawQuads(ReadOnlySpan<QuadVertex> corners, Texture texture, Material material, MaterialProperties? overrides, bool covers)
        {
            Drawn.Add(texture.Name);
            // The span is valid only during the call, so the corners are copied to be looked at
            // afterwards.
            Quads.Add((texture, corners.ToArray()));
        }

        public void DrawMesh(Mesh mesh, int part, in Matrix4x4 toWorld, PosedVertex[]? posed, Material material, MaterialProperties? overrides) =>
            Drawn.Add(mesh.Name);

        public void BeginPass(in Pass pass) => Passes.Add(pass.Target);

        public List<RenderTexture?> Passes { get; } = [];

        public void Clip(Rect? area) { }

        /// <summary>
        /// Leaves the caller's buffer as it was.
        /// </summary>
        public void ReadPixels(RenderTexture? source, int width, int height, Span<Color32> pixels) { }

        public void Release(Texture texture) { }

        public void ReleaseCopies() { }
    }
}
