using System.Text.Json;

namespace Orvel.Engine;

public enum AssetKind
{
    Sprite,
    Sound,
    Model,
    File,
}

/// <summary>
/// Baked assets by name. A name always gives the same light handle, whose data is read when it is needed.
/// An unknown name is logged once and gives something harmless.
/// </summary>
public sealed class ContentLibrary
{
    readonly IContentSource source;
    readonly Dictionary<(AssetKind Kind, string Name), JsonElement> index = [];
    readonly Dictionary<(AssetKind Kind, string Name), object> handles = [];

    /// <summary>
    /// Reads the source's index.json. Throws an <see cref="IOException"/> or, if it is damaged, a <see cref="JsonException"/>.
    /// </summary>
    public ContentLibrary(IContentSource source)
    {
        this.source = source;
        try
        {
            foreach (var entry in JsonElement.Parse(Read("index.json")).EnumerateArray())
            {
                if (Enum.TryParse(Text(entry, "kind"), ignoreCase: true, out AssetKind kind))
                {
                    index[(kind, Text(entry, "name"))] = entry;
                }
            }
        }
        catch (Exception exception) when (exception is InvalidOperationException or KeyNotFoundException)
        {
            throw new JsonException("The content index is malformed.", exception);
        }
    }

    public bool Has(AssetKind kind, string name) => index.ContainsKey((kind, name));

    /// <summary>The names that begin with a prefix, such as a folder, in order.</summary>
    public List<string> Names(AssetKind kind, string prefix = "") =>
    [
        .. index.Keys.Where(key => key.Kind == kind && key.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(key => key.Name).Order(StringComparer.Ordinal),
    ];

    public Sprite Sprite(string name) => Handle(
        AssetKind.Sprite,
        name,
        static (library, name, entry) => library.MakeSprite(name, entry),
        static name => new Sprite(new Texture(1, 1, name)));

    /// <summary>A picture to wrap around a mesh. It must have been baked whole.</summary>
    public Texture Texture(string name)
    {
        var sprite = Sprite(name);
        if (sprite.Trim.Width != sprite.PixelSize.X || sprite.Trim.Height != sprite.PixelSize.Y)
        {
            Log.ErrorOnce($"The picture '{name}' is trimmed; as a texture it needs data-trim=\"false\".");
        }
        return sprite.Texture;
    }

    public AudioClip Sound(string name) => Handle(
        AssetKind.Sound,
        name,
        static (library, name, entry) => library.MakeClip(name, entry),
        static name => AudioClip.Silent(name, 0));

    public Model Model(string name) => Handle(
        AssetKind.Model,
        name,
        static (library, name, entry) => new Model(name, () => library.Read(Text(entry, "file"))),
        static name => new Model(name, null));

    /// <summary>The bytes of a file, by its path with extension.</summary>
    public byte[] Read(string path)
    {
        using var stream = source.Open(path);
        var bytes = new MemoryStream(stream.CanSeek ? (int)stream.Length : 0);
        stream.CopyTo(bytes);
        return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
    }

    /// <summary>
    /// Reads and decodes every asset of the index, and lets go of what it decoded. Throws an <see cref="InvalidDataException"/>
    /// naming the first that is damaged, of a size other than its entry gives, or whose entry is malformed.
    /// </summary>
    public void Check()
    {
        foreach (var ((kind, name), entry) in index)
        {
            try
            {
                switch (kind)
                {
                    case AssetKind.Sprite:
                        Sprite(name).Texture.CheckFile();
                        break;
                    case AssetKind.Sound:
                        Sound(name).Check();
                        break;
                    case AssetKind.Model:
                        Model(name).Check();
                        break;
                    default:
                        Read(Text(entry, "file"));
                        break;
                }
            }
            catch (Exception exception) when (exception is not OutOfMemoryException and not InvalidDataException)
            {
                throw new InvalidDataException($"The {kind.ToString().ToLowerInvariant()} '{name}' cannot be read: {exception.Message}", exception);
            }
        }
    }

    /// <summary>Frees the sounds that have not been played since the last call. Their handles stay good.</summary>
    public void ReleaseUnused()
    {
        lock (handles)
        {
            foreach (var clip in handles.Values.OfType<AudioClip>())
            {
                clip.UnloadIfIdle();
            }
        }
    }

    static string Text(JsonElement entry, string key) => entry.GetProperty(key).GetString() ?? "";

    static float[]? Numbers(JsonElement entry, string key) =>
        entry.TryGetProperty(key, out var array) ? [.. array.EnumerateArray().Select(number => number.GetSingle())] : null;

    // A bundle is checked in the background, and tests ask from several threads at once: a name still gives one handle.
    T Handle<T>(AssetKind kind, string name, Func<ContentLibrary, string, JsonElement, T> make, Func<string, T> standIn) where T : class
    {
        lock (handles)
        {
            if (handles.TryGetValue((kind, name), out var handle))
            {
                return (T)handle;
            }
            if (index.TryGetValue((kind, name), out var entry))
            {
                var made = make(this, name, entry);
                handles[(kind, name)] = made;
                return made;
            }
        }
        Log.ErrorOnce($"There is no {kind.ToString().ToLowerInvariant()} called '{name}'.");
        return standIn(name);
    }

    Sprite MakeSprite(string name, JsonElement entry)
    {
        var size = new Vector2(Numbers(entry, "size"));
        var trim =
            Numbers(entry, "trim") is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : Rect.Between(default, size);
        var file = Text(entry, "file");
        var texture = Engine.Texture.FromFile(name, (int)trim.Width, (int)trim.Height, () => Read(file));
        texture.IsOpaque = entry.TryGetProperty("opaque", out var opaque) && opaque.GetBoolean();
        var pixelsPerUnit = entry.TryGetProperty("pixelsPerUnit", out var given) ? given.GetSingle() : 100;
        return new Sprite(texture, Numbers(entry, "pivot") is { } pivot ? new Vector2(pivot) : null, pixelsPerUnit)
        {
            PixelSize = size,
            Trim = trim,
            Border = Numbers(entry, "border") is { } border ? new Vector4(border) : default,
        };
    }

    AudioClip MakeClip(string name, JsonElement entry)
    {
        var file = Text(entry, "file");
        return new AudioClip(name, entry.GetProperty("seconds").GetSingle(), () => source.Open(file));
    }
}
