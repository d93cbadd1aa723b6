using System.Reflection.Metadata;
using System.Security.Cryptography;

namespace Kivolanda.Bake.Pipeline;

/// <summary>
/// Checks that the baker was compiled from the sources on disk; if not, old art would be cached under the new sources' hash.
/// </summary>
internal static class CompiledSources
{
    public static List<string> ChangedSinceCompiling()
    {
        var symbolFile = Path.ChangeExtension(typeof(CompiledSources).Assembly.Location, ".pdb");
        if (!File.Exists(symbolFile))
        {
            return [];
        }
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(symbolFile));
        var symbols = provider.GetMetadataReader();
        return
        [
            .. symbols.Documents.Select(symbols.GetDocument)
                .Select(document => (Path: symbols.GetString(document.Name), Hash: symbols.GetBlobBytes(document.Hash)))
                .Where(source => File.Exists(source.Path) && !SHA256.HashData(File.ReadAllBytes(source.Path)).SequenceEqual(source.Hash))
                .Select(source => source.Path),
        ];
    }
}
