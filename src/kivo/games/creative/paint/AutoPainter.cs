using Orvel.Kivo.Common.Paint;

namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>
/// The hand that shows how: once a visit, a moment after the start, it paints a stroke across the letter from top left to bottom
/// right, and the stroke is wiped after. It goes away for good as soon as the child touches the screen.
/// </summary>
public sealed class AutoPainter : Component
{
    static readonly Logger logger = LogManager.GetLogger(typeof(AutoPainter));

    public Painting? painting;
    public required PaintingTouchManager paintingTouchManager;
    public required SpriteRenderer hand;

    public Curve MovementSpeedCurve = Curve.EaseInOut(0, 1);
    public Curve MovementVariationYCurve = Curve.EaseInOut(0, 1);
    public float MovementVariationYFactor = 2;
    public float OffsetOfObjectWidth = 0.75f;
    public float OffsetOfObjectHeight = 0.5f;
    public float Duration = 2;
    public float DelayBeforePaint = 1.5f;
    public float DelayAfterPaint = 0.5f;

    Routine? routine;
    bool isPainting;

    public void StartPainting()
    {
        if (Owner.ActiveInHierarchy)
        {
            routine = StartRoutine(PaintingRoutine());
        }
    }

    public void StopPainting()
    {
        StopRoutine(routine);
        routine = null;
        isPainting = false;
        painting?.PaintEnded();
        hand.Enabled = false;
        Owner.SetActive(false);
    }

    protected override void OnCreate() => hand.Enabled = false;

    protected override void OnStart()
    {
        painting ??= Scenes.Find<Painting>();
        if (painting is null)
        {
            logger.Error("Unable to find painting, unable to draw with hand");
            Owner.Destroy();
            return;
        }
        CallAfter(DelayBeforePaint, StartPainting);
    }

    protected override void OnFrame()
    {
        if (painting is null)
        {
            return;
        }
        if (paintingTouchManager.IsOngoingSwipe() && routine is null)
        {
            // The child was first: there is no demo paint to wipe, and the child's stroke goes on as it began.
            hand.Enabled = false;
            Owner.SetActive(false);
        }
        else if (paintingTouchManager.IsOngoingSwipe())
        {
            painting.Reset();
            StopPainting();
        }
        else if (isPainting)
        {
            painting.PaintAt(Owner.Position);
        }
    }

    IEnumerator PaintingRoutine()
    {
        var motif = painting!;
        var (extents, centre) = (motif.motifCollider.Bounds.Extents, motif.Owner.Position);
        var start = new Vector2(centre.X - 2 * extents.X * OffsetOfObjectWidth, centre.Y + 2 * extents.Y * OffsetOfObjectHeight);
        var target = new Vector2(centre.X + 2 * extents.X * OffsetOfObjectWidth, centre.Y - 2 * extents.Y * OffsetOfObjectHeight);
        Owner.Position = start.WithZ(0);
        motif.PaintStartedAt(Owner.Position);
        isPainting = true;
        hand.Enabled = true;
        for (var t = 0f; t < Duration; t += Clock.Delta)
        {
            var e = MovementSpeedCurve.Evaluate(t / Duration);
            var v = MovementVariationYCurve.Evaluate(t / Duration);
            Owner.Position = new Vector3(start.X + (target.X - start.X) * e, start.Y + (target.Y - start.Y) * e + MovementVariationYFactor * v, 0);
            yield return null;
        }
        hand.Enabled = false;
        isPainting = false;
        motif.PaintEnded();
        yield return Wait.Seconds(DelayAfterPaint);
        motif.Reset();
        StopPainting();
    }
}
