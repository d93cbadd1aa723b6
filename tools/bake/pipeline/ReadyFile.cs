/*
 * Copies a finished file into the bake output under the asset's name and fills in what the index
 * can tell from its content: Bake picks the kind by extension through KindOf, then reads the size
 * and opacity of a picture or the length of a sound from the same bytes.
 */
using Kivolanda.Bake.Sounds;
using NVorbis;
using SkiaSharp;

namespace Kivolanda.Bake.Pipeline;

/// <summary>A file that needs no baking, such as a spoken line or an artist's PNG: it is copied and entered in the index.</summary>
internal sealed class ReadyFile(string path) : Recipe
{
    public static AssetKind KindOf(string path) => Path.GetExtension(path) switch
    {
        ".png" or ".jpg" => AssetKind.Sprite,
        ".ogg" or ".wav" => AssetKind.Sound,
        ".glb" => AssetKind.Model,
        _ => AssetKind.File,
    };

    public override void Bake(BakeOutput output)
    {
        var data = File.ReadAllBytes(path);
        var extension = Path.GetExtension(path);
        var kind = KindOf(path);
        var entry = output.Write(kind, kind == AssetKind.File ? "" : extension, data);
        if (kind == AssetKind.Sprite)
        {
            // Create returns null for data it does not recognise, which becomes an exception here;
            // only the picture's header is needed, not its pixels.
            using var codec = SKCodec.Create(new MemoryStream(data)) ?? throw new InvalidDataException("not a picture");
            entry.Size = [codec.Info.Width, codec.Info.Height];
            entry.Opaque = codec.Info.IsOpaque ? true : null;
        }
        else if (extension == ".ogg")
        {
            using var reader = new VorbisReader(new MemoryStream(data));
            entry.Seconds = (float)reader.TotalTime.TotalSeconds;
        }
        else if (extension == ".wav")
        {
            entry.Seconds = Wav.Read(data).Seconds;
        }
    }
}
