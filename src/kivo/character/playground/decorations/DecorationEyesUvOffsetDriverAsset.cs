namespace Orvel.Kivo.Modules.Decorations;

/// <summary>
/// Moves a decoration's eyes. Its clips animate four small objects; each frame their local positions and sizes become where the
/// pupils look, how big they are, and which frame of the eyelid strip shows, on the face's eye materials.
/// </summary>
public class DecorationEyesUvOffsetDriverAsset : Component, IAsset
{
    public const string EYE_OFFSET_SCALE_ATTRIBUTE_NAME = "_DynamicOffsetScale";
    public const string EYELID_FRAMES_ATTRIBUTE_NAME = "_EyelidFrames";
    public const int FRAME_INDEX_SCALE = 10;

    public SceneObject? leftEyeOffsetScaleDriver;
    public SceneObject? leftEyelidFrameIndexDriver;
    public SceneObject? rightEyeOffsetScaleDriver;
    public SceneObject? rightEyelidFrameIndexDriver;
    public SceneObject? meshObject;
    public int leftEyeMaterialIndex = 1;
    public int rightEyeMaterialIndex = 2;

    protected Renderer? faceRenderer;
    protected Material? leftEyeMaterial;
    protected Material? rightEyeMaterial;

    protected override void OnStart() => Begin();

    protected override void OnAfterAnimation() => UpdateFace();

    /// <summary>Takes the face's renderer and its materials.</summary>
    protected virtual void Begin()
    {
        faceRenderer = meshObject?.Get<Renderer>();
        if (faceRenderer is { } renderer)
        {
            leftEyeMaterial = MaterialAt(renderer, leftEyeMaterialIndex);
            rightEyeMaterial = MaterialAt(renderer, rightEyeMaterialIndex);
        }
    }

    protected virtual void UpdateFace()
    {
        UpdateEye(leftEyeOffsetScaleDriver, leftEyelidFrameIndexDriver, leftEyeMaterialIndex, leftEyeMaterial);
        UpdateEye(rightEyeOffsetScaleDriver, rightEyelidFrameIndexDriver, rightEyeMaterialIndex, rightEyeMaterial);
    }

    public virtual bool ValidateAssetIntegrity()
    {
        var name = Owner.Name;
        var valid = Check(leftEyeOffsetScaleDriver, "leftEyeOffsetScaleDriver") & Check(leftEyelidFrameIndexDriver, "leftEyelidFrameIndexDriver")
            & Check(rightEyeOffsetScaleDriver, "rightEyeOffsetScaleDriver") & Check(rightEyelidFrameIndexDriver, "rightEyelidFrameIndexDriver")
            & Check(meshObject, "meshObject");
        if (leftEyeMaterialIndex == 0 && rightEyeMaterialIndex == 0)
        {
            Log.Warning($"[DecorationEyesUvOffsetDriverAsset] eye material indexes are both zero.'. Asset: {name}");
            valid = false;
        }
        return valid;
    }

    bool Check(SceneObject? part, string field)
    {
        if (part is null)
        {
            Log.Warning($"[DecorationEyesUvOffsetDriverAsset] missing '{field}'. Asset: {Owner.Name}");
            return false;
        }
        return true;
    }

    protected static Material? MaterialAt(Renderer renderer, int index) => index >= 0 && index < renderer.Materials.Length ? renderer.Materials[index] : null;

    /// <summary>A window onto a texture: where it sits and, as the inverse, how large it is.</summary>
    protected static Vector4 OffsetScale(SceneObject driver)
    {
        var (p, s) = (driver.LocalPosition, driver.LocalScale);
        return new Vector4(p.X, -p.Y, 1 / s.X, 1 / s.Y);
    }

    void UpdateEye(SceneObject? offsetDriver, SceneObject? lidDriver, int materialIndex, Material? material)
    {
        if (faceRenderer is null || offsetDriver is null || lidDriver is null)
        {
            return;
        }
        var block = faceRenderer.SlotProperties(materialIndex);
        block.Set(EYE_OFFSET_SCALE_ATTRIBUTE_NAME, OffsetScale(offsetDriver));
        var own = material?.GetVector(EYELID_FRAMES_ATTRIBUTE_NAME) ?? Vector4.Zero;
        var q = lidDriver.LocalPosition;
        block.Set(EYELID_FRAMES_ATTRIBUTE_NAME, new Vector4(MathF.Floor(q.X * FRAME_INDEX_SCALE), MathF.Floor(q.Y * FRAME_INDEX_SCALE), own.Z, own.W));
    }
}

/// <summary>Moves a decoration's eyes and its mouth, whose frame and window come from two more animated objects.</summary>
public sealed class DecorationEyesAndMouthUvOffsetDriverAsset : DecorationEyesUvOffsetDriverAsset
{
    public const string MOUTH_OFFSET_SCALE_ATTRIBUTE_NAME = "_OffsetScale";
    public const string MOUTH_FRAMES_ATTRIBUTE_NAME = "_Frames";

    public SceneObject? mouthFrameOffsetScaleDriver;
    public SceneObject? mouthFrameIndexDriver;
    public int mouthMaterialIndex = 3;

    Material? mouthMaterial;

    protected override void Begin()
    {
        base.Begin();
        if (faceRenderer is { } renderer)
        {
            mouthMaterial = MaterialAt(renderer, mouthMaterialIndex);
        }
    }

    protected override void UpdateFace()
    {
        base.UpdateFace();
        if (faceRenderer is null || mouthFrameOffsetScaleDriver is null || mouthFrameIndexDriver is null)
        {
            return;
        }
        // The mouth's values are its own: nothing else is kept in its slot.
        var block = faceRenderer.SlotProperties(mouthMaterialIndex);
        block.Clear();
        block.Set(MOUTH_OFFSET_SCALE_ATTRIBUTE_NAME, OffsetScale(mouthFrameOffsetScaleDriver));
        var own = mouthMaterial?.GetVector(MOUTH_FRAMES_ATTRIBUTE_NAME) ?? Vector4.Zero;
        var q = mouthFrameIndexDriver.LocalPosition;
        block.Set(MOUTH_FRAMES_ATTRIBUTE_NAME, new Vector4(MathF.Floor(q.X * -FRAME_INDEX_SCALE), MathF.Floor(q.Y * FRAME_INDEX_SCALE), own.Z, own.W));
    }

    public override bool ValidateAssetIntegrity()
    {
        var valid = base.ValidateAssetIntegrity();
        var name = Owner.Name;
        if (mouthFrameOffsetScaleDriver is null)
        {
            Log.Warning($"[DecorationEyesAndMouthUvOffsetDriverAsset] missing 'mouthFrameOffsetScaleDriver'. Asset: {name}");
            valid = false;
        }
        if (mouthFrameIndexDriver is null)
        {
            Log.Warning($"[DecorationEyesAndMouthUvOffsetDriverAsset] missing 'mouthFrameIndexDriver'. Asset: {name}");
            valid = false;
        }
        if (mouthMaterialIndex == leftEyeMaterialIndex)
        {
            Log.Warning($"[DecorationEyesAndMouthUvOffsetDriverAsset] mouth material index are the same as left eye.'. Asset: {name}");
            valid = false;
        }
        if (mouthMaterialIndex == rightEyeMaterialIndex)
        {
            Log.Warning($"[DecorationEyesAndMouthUvOffsetDriverAsset] mouth material index are the same as right eye.'. Asset: {name}");
            valid = false;
        }
        return valid;
    }
}

/// <summary>The shaders of decoration faces: eyes whose pupils wander behind lids, and a mouth that changes between drawn frames.</summary>
public static class DecorationFaceShaders
{
    /// <summary>
    /// The eye white is drawn here with its rim; "_MainTex" is the pupil, seen through the window "_DynamicOffsetScale"; "_LidTex" is a
    /// strip of lids ("_EyelidFrames": frame x and y, then columns and rows) tinted in "_LidColor".
    /// </summary>
    public static Shader Eye { get; } = new("DecorationEye")
    {
        Surface = """
            uniform vec4 _DynamicOffsetScale, _EyelidFrames, _LidColor, _RimColor;
            uniform sampler2D _LidTex;
            vec4 surface(vec4 base) {
                vec2 c = (uv - 0.5) * vec2(1.0, 0.92);
                float r = length(c);
                float white = 1.0 - smoothstep(0.395, 0.415, r);
                float rim = 1.0 - smoothstep(0.47, 0.49, r);
                vec4 eye = vec4(_RimColor.rgb, 1.0) * rim;
                eye = mix(eye, vec4(vec3(1.0, 0.99, 0.97) - 0.18 * smoothstep(0.1, 0.45, length(c - vec2(-0.12, 0.16))), 1.0), white);
                vec2 p = (uv - 0.5 - _DynamicOffsetScale.xy) * _DynamicOffsetScale.zw + 0.5;
                vec4 pupil = (p.x < 0.0 || p.y < 0.0 || p.x > 1.0 || p.y > 1.0) ? vec4(0.0) : texture(_MainTex, p);
                eye = pupil * white + eye * (1.0 - pupil.a * white);
                vec2 frames = max(_EyelidFrames.zw, vec2(1.0));
                vec2 frame = clamp(_EyelidFrames.xy, vec2(0.0), frames - 1.0);
                vec4 lid = texture(_LidTex, (vec2(frame.x, frames.y - 1.0 - frame.y) + uv) / frames);
                lid.rgb *= _LidColor.rgb;
                eye = lid * rim + eye * (1.0 - lid.a * rim);
                return eye * tint.a;
            }
            """,
    };

    /// <summary>"_MainTex" is a strip of mouths ("_Frames": frame x and y, columns and rows), seen through the window "_OffsetScale".</summary>
    public static Shader Mouth { get; } = new("DecorationMouth")
    {
        Surface = """
            uniform vec4 _OffsetScale, _Frames;
            vec4 surface(vec4 base) {
                vec2 p = (uv - 0.5 - _OffsetScale.xy) * _OffsetScale.zw + 0.5;
                if (p.x < 0.0 || p.y < 0.0 || p.x > 1.0 || p.y > 1.0) return vec4(0.0);
                vec2 frames = max(_Frames.zw, vec2(1.0));
                vec2 frame = clamp(_Frames.xy, vec2(0.0), frames - 1.0);
                return texture(_MainTex, (vec2(frame.x, frames.y - 1.0 - frame.y) + p) / frames) * tint;
            }
            """,
    };
}
