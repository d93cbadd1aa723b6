/*
 * Checks how a texture gets its pixels, from a file or from code, and what it hands over for
 * upload. Loaders return a small PNG made in memory, and some count their calls, which shows when
 * a file is read again. Uploaded stands in for the device by taking the bytes and giving them
 * back. Tests that turn on Drawing.Prefetches change a shared flag, which Dispose turns off again.
 */
namespace Kivolanda.Tests.Painting;

public sealed class TextureTests : EngineTest
{
    // Bottom row first: an opaque red and a half-seen white below, a clear pixel and an opaque blue above.
    static readonly Color32[] Picture =
        [new(255, 0, 0, 255), new(255, 255, 255, 128), new(0, 0, 0, 0), new(0, 0, 255, 255)];

    /// <summary>
    /// Colour times alpha: the white at 128 becomes 255 * 128 / 255 = 128 in each channel, and the
    /// opaque and clear pixels stay as they are.
    /// </summary>
    static readonly Color32[] Premultiplied =
        [new(255, 0, 0, 255), new(128, 128, 128, 128), new(0, 0, 0, 0), new(0, 0, 255, 255)];

    public override void Dispose()
    {
        Drawing.Prefetches = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileComesToTheDeviceBottomRowFirstAndPremultiplied_ReadNowOrAhead(bool ahead)
    {
        var png = ImageCodec.EncodePng(Picture, 2, 2);
        var texture = Texture.FromFile("tile", 2, 2, () => png);
        Drawing.Prefetches = ahead;
        texture.Prefetch();

        Assert.Equal(Premultiplied, Uploaded(texture));
        // Given back after the upload, and read again for the next one.
        Assert.Equal(Premultiplied, Uploaded(texture));
        // Pixels gives the colours as the file has them; only the upload is premultiplied.
        Assert.Equal(Picture, texture.Pixels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShrunkFileKeepsItsShapeAtTheSideAsked_WithEachHalfItsOwnColour(bool ahead)
    {
        // Red on the left, blue on the right, 120 by 80.
        var wide = new Color32[120 * 80];
        for (var i = 0; i < wide.Length; i++)
        {
            // The remainder is the column, so each row is red up to 59 and blue from 60.
            wide[i] = i % 120 < 60 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255);
        }
        var png = ImageCodec.EncodePng(wide, 120, 80);
        var texture = Texture.FromFileShrunk("wide", 120, 80, 30, () => png);
        Drawing.Prefetches = ahead;
        texture.Prefetch();

        // The 30 asked for is the longer side: 120 shrinks to a quarter, and 80 with it to 20.
        Assert.Equal((30, 20), (texture.Width, texture.Height));
        var pixels = Uploaded(texture);
        // Index 570 starts the last row and 599 ends it, so one is red and the other blue.
        Assert.Equal((30 * 20, new Color32(255, 0, 0, 255), new Color32(0, 0, 255, 255)), (pixels.Length, pixels[20 * 30 - 30], pixels[^1]));
        Assert.Equal(new Color32(0, 0, 255, 255), texture.Pixels[29]);
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 }, 2)]
    [InlineData(null, 3)]
    public void ADamagedOrMisSizedFileUploadsClearPixelsOfItsSize_AndSaysSo(byte[]? file, int height)
    {
        // The three bytes are no PNG at all. With null the loader gives a sound picture of 2 by 2
        // for a texture declared 2 by 3, which must fail in the same way.
        var texture = Texture.FromFile("tile", 2, height, () => file ?? ImageCodec.EncodePng(Picture, 2, 2));

        Assert.Equal(new Color32[2 * height], Uploaded(texture));
        RunFrames();
        Assert.Equal([$"The picture 'tile' is damaged, or not 2×{height}."], TakeErrors());
    }

    [Fact]
    public void ACopyOfAFilesPixelsIsTheCallersOwn_AndLeavesThePictureHoldingNone()
    {
        var png = ImageCodec.EncodePng(Picture, 2, 2);
        var reads = 0;
        var texture = Texture.FromFile("tile", 2, 2, () => ++reads > 0 ? png : []);

        var copy = texture.CopyPixels();
        // Clears a pixel in the first copy; the next copy must not show it.
        copy[0] = default;
        Assert.Equal(Picture, texture.CopyPixels());
        // One read for each copy, as the texture kept nothing in between. Pixels makes the third
        // read, and the copies after it add none.
        Assert.Equal(2, reads);

        // Once the picture holds its pixels, the copy is taken from them and not read again.
        Assert.Equal(Picture, texture.Pixels);
        Assert.Equal(Picture, texture.CopyPixels());
        Assert.NotSame(texture.Pixels, texture.CopyPixels());
        Assert.Equal(3, reads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHiddenPictureIsNotReadAhead_UntilItsObjectIsShown(bool onCanvas)
    {
        var png = ImageCodec.EncodePng(Picture, 2, 2);
        var reads = 0;
        var texture = Texture.FromFile("tile", 2, 2, () =>
        {
            // The count may rise on another thread, hence the interlocked write here and the
            // volatile reads below.
            Interlocked.Increment(ref reads);
            return png;
        });
        Drawing.Prefetches = true;
        var sprite = new Sprite(texture);
        var shown = onCanvas
            ? Group("Menu").Inactive().With(new ControlRect(), new Image { Sprite = sprite }).Spawn()
            : Picture("Menu", sprite).Inactive().Spawn();
        RunFrames(3);
        // A read ahead runs on another thread, which may not have begun yet: it is given time to show before none is taken as none.
        SpinWait.SpinUntil(() => Volatile.Read(ref reads) > 0, TimeSpan.FromMilliseconds(500));
        Assert.Equal((0, false), (Volatile.Read(ref reads), texture.IsReady));

        shown.SetActive(true);
        SpinWait.SpinUntil(() => texture.IsReady, TimeSpan.FromSeconds(10));
        // Showing the object is enough to start the read, with no Prefetch call, and the file is
        // read once only.
        Assert.Equal((1, true), (Volatile.Read(ref reads), texture.IsReady));
        Assert.Equal(Premultiplied, Uploaded(texture));
    }

    [Fact]
    public void AWrittenTextureUploadsWhatWasWritten_Premultiplied()
    {
        var texture = new Texture(2, 2);
        // Writes into the texture's own array; Apply then makes the change ready for upload.
        Picture.CopyTo(texture.Pixels, 0);
        texture.Apply();

        Assert.Equal(Premultiplied, Uploaded(texture));
    }

    static Color32[] Uploaded(Texture texture)
    {
        using var upload = texture.TakeForUpload();
        // Copies the pixels out before the upload is disposed at the end of the method, since its
        // bytes belong to the texture's side.
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(upload.Bytes).ToArray();
    }
}
