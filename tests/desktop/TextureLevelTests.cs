using Kivolanda.Desktop;

namespace Kivolanda.Tests.Desktop;

public sealed class TextureLevelTests
{
    [Theory]
    // Two by two pixels of one channel each become their rounded mean.
    [InlineData(2, 2, new byte[] { 0, 10, 20, 31 }, new byte[] { 15 })]
    // An odd last column is paired with itself, and a single row with itself.
    [InlineData(3, 1, new byte[] { 0, 100, 200 }, new byte[] { 50 })]
    [InlineData(1, 3, new byte[] { 8, 4, 255 }, new byte[] { 6 })]
    [InlineData(4, 2, new byte[] { 0, 0, 255, 255, 0, 0, 255, 255 }, new byte[] { 0, 255 })]
    public void ALevelIsTheMeanOfTheTwoByTwoBelowIt(int width, int height, byte[] reds, byte[] expected)
    {
        var pixels = reds.SelectMany(red => new[] { red, (byte)1, (byte)2, (byte)255 }).ToArray();
        var half = GlTextures.Halved(pixels, width, height);
        Assert.Equal(expected.SelectMany(red => new[] { red, (byte)1, (byte)2, (byte)255 }), half);
    }
}
