namespace Orvel.Kivo.Characters;

/// <summary>The peel's flight from the monkey's hand, its landing, its slide from under the dragon's foot, and its going.</summary>
public sealed class BananaPeelView : Component
{
    public static readonly Signal BANANA_HIDDEN_SIGNAL = new();
    public static readonly Signal BANANA_LANDED_ON_GROUND_SIGNAL = new();
    public static readonly float BANANA_PEEL_SLIDE_FACTOR_SLIP = 4.0f;
    public static readonly float BANANA_PEEL_SLIDE_FACTOR_SPINN_SLIP = -6.0f;

    public required SceneObject bananaPeelSprite;
    public required BananaPeelTrigger bananaPeelTrigger;
    public required AudioSource audioSource;
    public required AudioClip throwSound;

    Vector3 startPosition;

    public bool IsShown => bananaPeelSprite.ActiveSelf;

    public void Throw(Vector3 from)
    {
        Owner.KillTweens();
        bananaPeelSprite.SetActive(true);
        Owner.Position = from;
        audioSource.PlayOneShot(throwSound);
        var flight = 0.7f;
        Owner.MoveTo(Axis.X, startPosition.X, flight).Eased(Ease.Linear);
        Owner.MoveTo(Axis.Z, startPosition.Z, flight).Eased(Ease.Linear);
        Owner.MoveTo(Axis.Y, from.Y + 1.2f, flight * 0.4f).Eased(Ease.OutQuad)
            .OnComplete(() => Owner.MoveTo(Axis.Y, startPosition.Y, flight * 0.6f).Eased(Ease.InQuad).OnComplete(HandleBananaLanded));
        bananaPeelSprite.TurnBy(new Vector3(0, 0, 720), flight).Eased(Ease.OutQuad);
    }

    public void SlipAnimation(Vector3 direction, bool spinFlip)
    {
        var flat = (direction with { Y = 0 }).Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(direction with { Y = 0 });
        var factor = spinFlip ? BANANA_PEEL_SLIDE_FACTOR_SPINN_SLIP : BANANA_PEEL_SLIDE_FACTOR_SLIP;
        Owner.MoveTo(Owner.Position + flat * factor, 0.2f).Eased(Ease.InOutQuad).OnComplete(HideAndResetBananaPeel);
    }

    public void HideBananaPeel() => bananaPeelSprite.ScaleTo(0.01f, 0.4f).Eased(Ease.InBack).OnComplete(HideAndResetBananaPeel);

    public void HideAndResetBananaPeel()
    {
        BANANA_HIDDEN_SIGNAL.Dispatch();
        bananaPeelSprite.SetActive(false);
        bananaPeelSprite.LocalScale = Vector3.One;
        bananaPeelSprite.LocalRotation = Quaternion.Identity;
        bananaPeelTrigger.triggerActive = false;
        Owner.Position = startPosition;
    }

    public void HandleBananaLanded()
    {
        bananaPeelSprite.LocalRotation = Quaternion.Identity;
        bananaPeelTrigger.triggerActive = true;
        BANANA_LANDED_ON_GROUND_SIGNAL.Dispatch();
    }

    protected override void OnCreate()
    {
        startPosition = Owner.Position;
        bananaPeelSprite.SetActive(false);
    }
}
