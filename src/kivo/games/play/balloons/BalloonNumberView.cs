/*
 * Shows a balloon's number with one or two digit sprites and animates it when spoken. The
 * balloon's view calls SelectNumber and Show at release, and Bow after the burst.
 */
namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The one or two digits on a balloon.</summary>
public sealed class BalloonNumberView : Component
{
    public required IReadOnlyList<Sprite> NumberSprites;
    public required SceneObject num1;
    public required SceneObject num2;

    Vector3 restScale;
    Tween? bow;

    SpriteRenderer rend1 => num1.Require<SpriteRenderer>();
    SpriteRenderer rend2 => num2.Require<SpriteRenderer>();

    /// <summary>
    /// NumberSprites is indexed by digit. For 10 the sprites are 1 and 0, with the first moved
    /// left; for 7 the first stands in the middle and the second is hidden.
    /// </summary>
    public void SelectNumber(int number)
    {
        var twoDigits = number >= 10;
        rend1.Sprite = NumberSprites[firstDigit(number)];
        rend2.Sprite = NumberSprites[number % 10];
        num1.LocalPosition = new Vector3(twoDigits ? -0.5f : 0, 0, 0);
        num2.SetActive(twoDigits);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>Swells while the number is spoken, then shrinks away.</summary>
    public Tween Bow(float seconds) => bow = Tweens.Sequence()
        .Append(Owner.ScaleTo(restScale * 1.5f, seconds * 0.25f).Eased(Ease.OutBack, 3))
        .Append(Owner.ScaleTo(0, seconds * 0.2f).Eased(Ease.InBack).After(seconds * 0.55f));

    protected override void OnCreate()
    {
        restScale = Owner.LocalScale;
        rend1.SortingLayer = rend2.SortingLayer = SortingLayerNames.BALLOON;
    }

    /// <summary>
    /// Bow ends at scale zero, so a reused balloon needs its size back.
    /// </summary>
    protected override void OnEnable() => Owner.LocalScale = restScale;

    /// <summary>
    /// Stops a running Bow from changing the scale after the number is hidden.
    /// </summary>
    protected override void OnDisable() => bow?.Kill();

    static int firstDigit(int number) => Math.Abs(number) < 10 ? Math.Abs(number) : firstDigit(number / 10);
}
