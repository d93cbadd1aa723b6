namespace Kivolanda.Bake;

public enum AssetKind
{
    Sprite,
    Sound,
    Model,
    File,
}

/// <summary>One row of a library's index: what the game knows of an asset without opening its file.</summary>
public sealed record AssetEntry(string Name, AssetKind Kind, string File)
{
    /// <summary>Width and height of a picture before trimming, in pixels.</summary>
    public int[]? Size { get; set; }

    /// <summary>The part of the full picture that the file holds: x, y from the bottom left, width, height.</summary>
    public int[]? Trim { get; set; }

    /// <summary>As a fraction of the full size, from the bottom left.</summary>
    public float[]? Pivot { get; set; }

    /// <summary>Nine-slice margins in pixels: left, bottom, right, top.</summary>
    public float[]? Border { get; set; }

    public float? PixelsPerUnit { get; set; }
    public bool? Opaque { get; set; }
    public float? Seconds { get; set; }
}
