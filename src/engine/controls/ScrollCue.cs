namespace Orvel.Engine;

/// <summary>
/// A small arrow at the foot of a list that goes on below what shows: it bobs while there is more to scroll down to and fades once the
/// end is in view, so that a list cut at a row's edge does not look whole.
/// </summary>
public sealed class ScrollCue : EngineComponent
{
    const float FadeSeconds = 0.2f, BobHeight = 5, BobSeconds = 1.4f;

    public required ScrollView View { get; set; }

    float shown;
    float bob;
    float rest;

    protected override void OnAfterAnimation()
    {
        var more = View.VerticalPosition > 0.01f;
        shown = Maths.Clamp01(shown + (more ? 1 : -1) * Clock.Delta / FadeSeconds);
        bob = (bob + Clock.Delta / BobSeconds) % 1;
        foreach (var graphic in Owner.GetAllInChildren<Graphic>())
        {
            graphic.Color = graphic.Color.WithAlpha(shown);
        }
        var rect = Owner.Require<ControlRect>();
        rect.Offset = rect.Offset with { Y = rest + BobHeight * MathF.Sin(bob * 2 * MathF.PI) };
    }

    protected override void OnStart() => rest = Owner.Require<ControlRect>().Offset.Y;
}
