namespace Orvel.Engine;

public enum CameraClear
{
    Color,
    DepthOnly,
    Nothing,
}

[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
    MotionVectors = 4,
}

/// <summary>Looks along its object's +z and draws what it sees to the screen or a texture.</summary>
public sealed class Camera : EngineComponent
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> running = [];

    /// <summary>The running cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => running;

    /// <summary>The first running camera whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main => running.Find(static camera => camera.Owner.Tag == MainTag);

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>A camera with a higher order draws over one with a lower.</summary>
    public int Order { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Hex(0xDDF4F4);
    public Lighting Lighting { get; set; } = Lighting.Daylight;
    public RenderTexture? Target { get; set; }

    /// <summary>Sorts see-through things by their depth along the view, as an orthographic camera does, instead of by distance.</summary>
    public bool SortsAlongView { get; set; }

    /// <summary>Only a request: no shader reads such a texture, so the device makes none.</summary>
    public DepthTextureMode DepthTextureMode { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;
    public Frustum Frustum => new(ViewProjection);

    /// <summary>From the world to a cube from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
            var scale = Vector2.One / HalfSizeAt(1);
            var depth = Far - Near;
            return view * (Orthographic
                ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0));
        }
    }

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2));

    /// <summary>Viewport points run from 0 to 1. In these conversions z is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Owner.DirectionToWorld(new Vector3((point.XY() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Owner.DirectionToLocal(point - Owner.Position);
        return new Vector3((local.XY() / HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point.WithZ(Near));
        return new Ray(origin, (ScreenToWorld(point.WithZ(Far)) - origin).Normalized());
    }

    /// <summary>Draws now, into <see cref="Target"/>, whether or not the camera is enabled.</summary>
    public void DrawNow() => Drawing.Draw(this);

    internal static void SortByOrder() => running.StableSort(static camera => camera.Order);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
