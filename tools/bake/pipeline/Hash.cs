using System.Security.Cryptography;
using System.Text;
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Pipeline;

/// <summary>Short content hashes.</summary>
internal static class Hash
{
    public static string Of(params IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    public static string OfFile(string path) => Of(File.ReadAllBytes(path));

    /// <summary>The hash of a file and, for an SVG, of those that it includes.</summary>
    public static string OfSource(string path)
    {
        var included = path.EndsWith(".svg") ? SvgDrawing.IncludedFiles(File.ReadAllText(path), Path.GetDirectoryName(path)!) : [];
        return Of(included.Where(File.Exists).Prepend(path).Select(OfFile));
    }

    static string Of(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data), 0, 16);
}
