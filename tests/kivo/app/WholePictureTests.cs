/*
 * Checks for a list of pictures that no drawing is cut off at the border of its sprite. The test
 * finds the sprite's rectangle within its texture, gathers the pixels along the four sides and
 * counts those that are more than half opaque. More than two fail the picture, with its name and
 * the count in the message.
 */
namespace Kivolanda.Tests;

/// <summary>
/// A picture is trimmed to what it draws with a clear margin, so a drawing that reached past its box shows as colour on the
/// picture's very edge: a beak, an ear or a ball cut flat.
/// </summary>
public sealed class WholePictureTests : EngineTest
{
    [Theory]
    [InlineData("games/care/bath/room/shelf-duck")]
    [InlineData("games/care/bath/sea/fish")]
    [InlineData("games/care/bath/sea/duck")]
    [InlineData("games/care/bath/sea/crab")]
    [InlineData("games/care/bath/sea/starfish")]
    [InlineData("games/care/bath/snow/seal")]
    [InlineData("games/care/bath/snow/penguin")]
    [InlineData("games/care/bath/snow/bear")]
    [InlineData("games/care/bath/lummerhaven/lantern")]
    [InlineData("games/care/bath/jungle/flower")]
    [InlineData("games/care/bath/jungle/parrot")]
    [InlineData("games/care/bath/lummerhaven/moonflower")]
    [InlineData("games/care/bath/lummerhaven/lantern-fish")]
    [InlineData("games/care/bath/lummerhaven/mushroom-boat")]
    [InlineData("games/care/kitchen/marks/question")]
    [InlineData("games/care/wakeup/room/flower")]
    [InlineData("games/care/wakeup/machine/cow")]
    [InlineData("games/care/wakeup/machine/alarm-clock")]
    [InlineData("games/care/wakeup/machine/sock")]
    [InlineData("character/playground/garden/banana")]
    [InlineData("games/play/memory/cards/drum")]
    [InlineData("games/play/memory/cards/cow")]
    [InlineData("games/play/hideandseek/props/bird")]
    [InlineData("games/play/hideandseek/props/duck")]
    [InlineData("games/play/hideandseek/props/mitten")]
    [InlineData("games/play/hideandseek/winter/snowy-fir")]
    [InlineData("games/play/hideandseek_themed/lanternwood/door-stump")]
    [InlineData("games/play/hideandseek_themed/lumme/body")]
    public void APictureShownWholeIsDrawnWithinItsBox(string name)
    {
        var sprite = Assets.Sprite(name);
        var texture = sprite.Texture;
        // Uv is a fraction of the whole texture: on one 256 wide, an X of 0.25 and a Width of 0.5
        // give the columns 64 to 191. The - 1 keeps right and top on the sprite's own last pixels,
        // not on a neighbour's.
        var (left, bottom) = ((int)(sprite.Uv.X * texture.Width), (int)(sprite.Uv.Y * texture.Height));
        var (right, top) = (left + (int)(sprite.Uv.Width * texture.Width) - 1, bottom + (int)(sprite.Uv.Height * texture.Height) - 1);
        // The corners go in twice, once from each loop, so a 64 by 32 picture gives 192 entries
        // for 188 pixels, and one coloured corner uses up the allowance of two.
        var edge = new List<(int X, int Y)>();
        for (var x = left; x <= right; x++)
        {
            edge.AddRange([(x, bottom), (x, top)]);
        }
        for (var y = bottom; y <= top; y++)
        {
            edge.AddRange([(left, y), (right, y)]);
        }
        var coloured = edge.Count(point => texture.GetPixel(point.X, point.Y).A > 128);
        Assert.True(coloured <= 2, $"{name}: {coloured} pixels of colour on the edge of its picture");
    }
}
