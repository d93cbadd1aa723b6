/*
 * Checks that PngFile.Measure gives a whole file's size and null for broken ones, including files
 * whose header is intact.
 */
namespace Kivolanda.Tests.Painting;

public sealed class PngFileTests
{
    static readonly byte[] whole = Texture.Filled(new Color32(200, 120, 40, 255), 30, 20).EncodePng();

    public static TheoryData<string, byte[]> Broken => new()
    {
        { "cut short", whole[..^20] },
        { "a byte changed in the middle", Changed(whole, whole.Length / 2) },
        { "a changed size in its header", Changed(whole, 19) },
        { "no PNG", [.. "GIF89a"u8, .. whole[6..]] },
        { "empty", [] },
    };

    [Fact]
    public void AWholeFileGivesItsSize() => Assert.Equal((30, 20), PngFile.Measure(whole));

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenFileGivesNone(string why, byte[] file) => Assert.True(PngFile.Measure(file) is null, why);

    static byte[] Changed(byte[] file, int at)
    {
        byte[] copy = [.. file];
        // The XOR flips four bits, so the byte surely changes. Byte 19 ends the header's width: 30
        // becomes 68.
        copy[at] ^= 0x5A;
        return copy;
    }
}
