namespace Orvel.Kivo.MVC;

/// <summary>Lights up the place that a hatched egg's content flies to.</summary>
public sealed class EggContentHighlightView : NewEggContentHandler
{
    public required SceneObject targetEffect;

    public override void PrepareForContent() => TurnOnEffect();

    public void TurnOnEffect() => targetEffect.SetActive(true);
}
