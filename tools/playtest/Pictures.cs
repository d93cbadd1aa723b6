/*
 * Saves the screen as PNG files, either as one picture or as a sheet of smaller ones taken over a
 * stretch of time. Strip runs the stage from moment to moment, and Paste shrinks each screenshot
 * into its cell.
 */
namespace Kivolanda.Playtest;

/// <summary>Screenshots and film strips.</summary>
static class Pictures
{
    const int SheetWidth = 1920;
    const int Gap = 4;

    public static void Shot(string file) => Save(Drawing.Screenshot(), file);

    /// <summary>Evenly spaced frames, from now to the end of the stretch, in reading order.</summary>
    public static void Strip(Stage stage, string file, double seconds, int frames)
    {
        // As near square as it goes: 5 frames give 3 columns and 2 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(frames));
        var rows = (frames + columns - 1) / columns;
        // A whole number, rounded up, so that the pictures fit the sheet width: three of 1280 give
        // 2, so 640 each. The gaps come on top.
        var shrink = Math.Max(1, (Screen.Width * columns + SheetWidth - 1) / SheetWidth);
        var (width, height) = (Screen.Width / shrink + Gap, Screen.Height / shrink + Gap);
        var sheet = Texture.Filled(Color32.White, columns * width, rows * height);
        var began = Clock.PreciseTime;
        for (var i = 0; i < frames; i++)
        {
            // Counted from the start, so that rounding to whole frames does not add up. Five
            // frames over 2 s fall at 0, 0.5, 1, 1.5 and 2; a single frame is taken at once.
            stage.Run(began + seconds * i / Math.Max(1, frames - 1) - Clock.PreciseTime);
            // Rows count from the bottom of the texture, so the first is placed highest.
            Paste(Drawing.Screenshot(), shrink, sheet, i % columns * width, (rows - 1 - i / columns) * height);
        }
        Save(sheet, file);
    }

    static void Paste(Texture picture, int shrink, Texture sheet, int left, int bottom)
    {
        for (var y = 0; y < picture.Height / shrink; y++)
        {
            for (var x = 0; x < picture.Width / shrink; x++)
            {
                // Averages a square of shrink by shrink pixels; pixels left over at the far edges
                // are ignored.
                var sum = Vector4.Zero;
                for (var i = 0; i < shrink * shrink; i++)
                {
                    sum += ((Color)picture.GetPixel(x * shrink + i % shrink, y * shrink + i / shrink)).ToVector();
                }
                sheet.SetPixel(left + x, bottom + y, Color.From(sum / (shrink * shrink)));
            }
        }
    }

    static void Save(Texture picture, string file)
    {
        // The full path gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, picture.EncodePng());
    }
}
