namespace Orvel.Kivo.Modules.Draw;

/// <summary>The flourish around a chosen button: a burst that swells and fades, or a ring that turns for as long as it is chosen.</summary>
public sealed class SelectionPop : Component
{
    public required Image image;
    public bool keepsTurning;

    /// <summary>The size that a pop grows to, against its drawn size.</summary>
    public const float FullScale = 1.25f;

    public bool IsAlive { get; private set; }

    public Color Color
    {
        get => image.Color;
        set => image.Color = value;
    }

    public void Play()
    {
        IsAlive = true;
        Owner.SetActive(true);
        Owner.KillTweens();
        image.KillTweens();
        Owner.LocalScale = new Vector3(0.6f);
        image.Color = image.Color.WithAlpha(1);
        Owner.ScaleTo(FullScale, 0.35f).Eased(Ease.OutCubic);
        if (keepsTurning)
        {
            Owner.TurnBy(new Vector3(0, 0, -360), 6).Eased(Ease.Linear).Looping();
        }
        else
        {
            image.FadeTo(0, 0.4f).OnComplete(Stop);
        }
    }

    public void Stop()
    {
        IsAlive = false;
        Owner.KillTweens();
        Owner.SetActive(false);
    }

    public void StopAndClear() => Stop();

    protected override void OnCreate() => Owner.SetActive(false);
}
