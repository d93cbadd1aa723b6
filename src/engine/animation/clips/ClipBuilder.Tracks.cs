namespace Orvel.Engine;

// Keyed tracks for plain objects. A path is "" for the animator's own object, a name at any depth below it, or "Pot/Lid".
public sealed partial class ClipBuilder
{
    /// <summary>From where the object rests.</summary>
    public ClipBuilder Move(string path, params ClipKey[] keys) => Track(new(path, Channel.Offset), keys);

    public ClipBuilder Move(string path, Axis axis, params ClipKey[] keys) => Move(path, Along(axis, keys));

    /// <summary>From how the object rests, in degrees; 360 is a whole turn.</summary>
    public ClipBuilder Turn(string path, params ClipKey[] keys) => Track(new(path, Channel.Turn), keys);

    public ClipBuilder Turn(string path, Axis axis, params ClipKey[] keys) => Turn(path, Along(axis, keys));

    /// <summary>Anticlockwise, as the viewer sees it.</summary>
    public ClipBuilder Tilt(string path, params ClipKey[] keys) => Turn(path, Axis.Z, keys);

    /// <summary>Times the size that the object rests at.</summary>
    public ClipBuilder Stretch(string path, params ClipKey[] keys) =>
        Track(new(path, Channel.Growth), Array.ConvertAll(keys, key => key with { Value = key.Value - Vector4.One }));

    public ClipBuilder Position(string path, params ClipKey[] keys) => Track(new(path, Channel.Position), keys);

    public ClipBuilder Rotation(string path, params ClipKey[] keys) => Track(new(path, Channel.Rotation), keys);

    public ClipBuilder Scale(string path, params ClipKey[] keys) => Track(new(path, Channel.Scale), keys);

    /// <summary>Of a sprite, a control or a mesh.</summary>
    public ClipBuilder Color(string path, params ClipKey[] keys) => Track(new(path, Channel.Color), keys);

    public ClipBuilder Alpha(string path, params ClipKey[] keys) => Track(new(path, Channel.Alpha), keys);

    public ClipBuilder Shape(string shape, params ClipKey[] keys) => Track(new("", Channel.BlendShape, shape), keys);

    public ClipBuilder Material(string path, string property, params ClipKey[] keys) =>
        Track(new(path, Channel.MaterialProperty, property), keys);

    /// <summary>Any public number, flag (0 or 1), vector or colour of a component.</summary>
    public ClipBuilder Member<T>(string path, string member, params ClipKey[] keys) where T : Component =>
        Track(new(path, Channel.Member, $"{typeof(T).Name}.{member}"), keys);

    public ClipBuilder Active(string path, params (float Time, bool Active)[] keys) =>
        Track(new(path, Channel.Active), [.. keys.Select(key => new ClipKey(key.Time, new Vector4(key.Active ? 1 : 0), Ease.Step))]);

    public ClipBuilder Sprites(string path, params (float Time, Sprite? Sprite)[] keys) => Track(
        new(path, Channel.Sprite),
        [.. keys.Select((key, i) => new ClipKey(key.Time, new Vector4(i), Ease.Step))],
        [.. keys.Select(key => key.Sprite)]);

    public ClipBuilder Flipbook(string path, float perSecond, params Sprite[] pictures) =>
        Sprites(path, [.. pictures.Select((picture, i) => (i / perSecond, (Sprite?)picture))]).Reaching(pictures.Length / perSecond);

    static ClipKey[] Along(Axis axis, ClipKey[] keys) =>
        Array.ConvertAll(keys, key => key with { Value = Vector4.Zero.WithElement((int)axis, key.Value.X) });

    ClipBuilder Track(TrackTarget target, ClipKey[] keys, Sprite?[]? sprites = null)
    {
        keyed.Add(new ClipTrack(target, [.. keys.OrderBy(key => key.Time)], sprites));
        return Reaching(keys.Max(key => key.Time));
    }
}
