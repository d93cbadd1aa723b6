namespace Orvel.Kivo.Common.Paint;

/// <summary>
/// The motif on screen. Only its own opaque, not-too-dark pixels take paint, so the rim stays as it is; when the given share of them
/// is painted and the finger lifts, it reports itself filled, once until the next reset. Painting happens in a pixel array, which
/// goes to the screen only when a touch painted something.
/// </summary>
public sealed class Painting : Component
{
    public static readonly Vector2 PAINT_PIVOT = new(0.5f, 0.5f);
    public const float BLACK_THRESHOLD = 0.15f;
    const float PIXELS_PER_UNIT = 100;

    static readonly Logger logger = LogManager.GetLogger(typeof(Painting));

    public readonly Signal filledSignal = new();

    public required PaintingPalette palette;
    public required SpriteRenderer paintRenderer;
    public required AudioSource audioSource;
    public required Collider2D motifCollider;

    public PaintingConfig? config;
    public Sprite? motifSprite;
    public int motifWidth;
    public int motifHeight;
    public Color32[] motifColors = [];
    public bool[] isMotifPixelPaintable = [];
    public int paintablePixelsCount;
    public Texture? paintTexture;
    public Rect paintRect;

    public Color32[] paintedColors = [];
    public bool[] isPixelPainted = [];
    public int remainingPaintablePixelsUntilFilledCount;
    public bool filled;
    public PaintBrush? paintBrush;
    public Vector2 lastPaintedCircleCentrePosition = NoCentre;

    static Vector2 NoCentre => new(float.NegativeInfinity, float.NegativeInfinity);

    bool HasLastCentre => !float.IsNegativeInfinity(lastPaintedCircleCentrePosition.X);

    public bool IsFilled() => filled;

    public void SetConfig(PaintingConfig painting)
    {
        config = painting;
        motifSprite = painting.motif;
        var texture = motifSprite.Texture;
        (motifWidth, motifHeight) = (texture.Width, texture.Height);
        motifColors = texture.CopyPixels();
        isMotifPixelPaintable = new bool[motifColors.Length];
        paintablePixelsCount = 0;
        for (var k = 0; k < motifColors.Length; k++)
        {
            if (IsPaintable(motifColors[k]))
            {
                isMotifPixelPaintable[k] = true;
                paintablePixelsCount++;
            }
        }
        paintTexture = new Texture(motifWidth, motifHeight, "Painted " + painting.name);
        paintRect = new Rect(1, 1, motifWidth - 2, motifHeight - 2);
        Reset();
    }

    /// <summary>Opaque and lighter than the rim: alpha over 0.99 and luminance over <see cref="BLACK_THRESHOLD"/>.</summary>
    public static bool IsPaintable(Color32 pixel) =>
        pixel.A / 255f > 0.99f && (0.299f * pixel.R + 0.587f * pixel.G + 0.114f * pixel.B) / 255f > BLACK_THRESHOLD;

    /// <summary>Wipes the paint off and begins a new attempt.</summary>
    public void Reset()
    {
        paintedColors = (Color32[])motifColors.Clone();
        lastPaintedCircleCentrePosition = NoCentre;
        paintRenderer.Sprite = motifSprite;
        isPixelPainted = new bool[motifColors.Length];
        filled = false;
        remainingPaintablePixelsUntilFilledCount = (int)(config!.fillRate * paintablePixelsCount);
    }

    public void PlayIntroSound(float delay)
    {
        if (config?.startSound is { } sound)
        {
            audioSource.Clip = sound;
            audioSource.PlayDelayed(delay);
        }
    }

    /// <summary>A stroke begins, with the brush that is chosen now; its first circle comes with the first <see cref="PaintAt"/>.</summary>
    public void PaintStartedAt(Vector3 world)
    {
        paintBrush = palette.GetSelectedPaintBrush();
        lastPaintedCircleCentrePosition = NoCentre;
    }

    public void PaintAt(Vector3 world)
    {
        if (paintBrush is null)
        {
            return;
        }
        var point = world with { Z = 0 };
        if (!motifCollider.Bounds.Contains(point))
        {
            paintBrush.StopPlayingPaintSound();
            return;
        }
        paintBrush.StartPlayingPaintSound();
        var local = Owner.PointToLocal(point);
        var extents = motifSprite!.Size / 2;
        var pixel = new Vector2(motifSprite.PixelsPerUnit * (extents.X + local.X), motifSprite.PixelsPerUnit * (extents.Y + local.Y));
        if (PaintAtLocalPosition(pixel))
        {
            ApplyColorsToRenderer();
        }
    }

    /// <summary>The finger lifted: the fill is tested now, and only now.</summary>
    public void PaintEnded()
    {
        if (paintBrush is null)
        {
            return;
        }
        paintBrush.StopPlayingPaintSound();
        lastPaintedCircleCentrePosition = NoCentre;
        if (remainingPaintablePixelsUntilFilledCount <= 0 && !filled)
        {
            logger.Debug("Signaling painting filled!");
            filledSignal.Dispatch();
            filled = true;
        }
    }

    /// <summary>
    /// Paints a circle at <paramref name="position"/>, and fills the way from the last one when the finger moved far: the circles in
    /// between lie evenly, at most a radius apart, so that however fast the finger goes the band keeps its width.
    /// </summary>
    public bool PaintAtLocalPosition(Vector2 position)
    {
        var radius = paintBrush!.radius;
        var painted = false;
        // A brush without size leaves no gap to fill.
        if (HasLastCentre && radius > 0)
        {
            var from = lastPaintedCircleCentrePosition;
            var distance = Vector2.Distance(from, position);
            if (distance > radius)
            {
                var steps = (int)MathF.Ceiling(distance / radius);
                for (var i = 1; i < steps; i++)
                {
                    painted |= PaintCircle(Vector2.Lerp(from, position, i / (float)steps), radius);
                }
            }
        }
        painted |= PaintCircle(position, radius);
        return painted;
    }

    bool PaintCircle(Vector2 centre, int radius)
    {
        var colors = paintBrush!.colors;
        var painted = false;
        var (left, right) = (Math.Max(0, (int)(centre.X - radius)), Math.Min(motifWidth - 1, (int)(centre.X + radius)));
        var (bottom, top) = (Math.Max(0, (int)(centre.Y - radius)), Math.Min(motifHeight - 1, (int)(centre.Y + radius)));
        var squared = radius * radius;
        for (var j = bottom; j <= top; j++)
        {
            for (var i = left; i <= right; i++)
            {
                var (dx, dy) = (i - centre.X, j - centre.Y);
                var k = i + j * motifWidth;
                if (dx * dx + dy * dy > squared || !isMotifPixelPaintable[k])
                {
                    continue;
                }
                paintedColors[k] = colors[Math.Min(k, colors.Length - 1)];
                painted = true;
                lastPaintedCircleCentrePosition = centre;
                if (!isPixelPainted[k])
                {
                    isPixelPainted[k] = true;
                    remainingPaintablePixelsUntilFilledCount--;
                }
            }
        }
        return painted;
    }

    void ApplyColorsToRenderer()
    {
        paintedColors.CopyTo(paintTexture!.Pixels, 0);
        paintTexture.Apply();
        var (width, height) = (paintTexture.Width, paintTexture.Height);
        paintRenderer.Sprite = new Sprite(paintTexture, PAINT_PIVOT, PIXELS_PER_UNIT)
        {
            Name = paintTexture.Name,
            PixelSize = paintRect.Size,
            Trim = new Rect(0, 0, paintRect.Width, paintRect.Height),
            Uv = new Rect(paintRect.X / width, paintRect.Y / height, paintRect.Width / width, paintRect.Height / height),
        };
    }

    protected override void OnDisable() => audioSource.Clip = null;
}
