using System.Security.Cryptography;
using System.Text;

namespace Kivolanda.Bake.Pipeline;

/// <summary>Short content hashes.</summary>
internal static class Hash
{
    public static string Of(params IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    public static string OfFile(string path) => Of(File.ReadAllBytes(path));

    private static string Of(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data), 0, 16);
}
