namespace Orvel.Kivo.Characters;

/// <summary>The monkey as a finger finds it: the banana in its hand, its eyes on the dragon, and the throw that sends the peel flying.</summary>
public sealed class MonkeyView : TapView
{
    public required SceneObject bananaPosition;
    public required MonkeyAnimationHelper animationHelper;

    Routine? watch;
    Action<Vector3>? throwBananaCallback;

    public override void Show()
    {
        base.Show();
        StopRoutine(watch);
        watch = StartRoutine(Watch());
    }

    public override void Hide()
    {
        base.Hide();
        StopRoutine(watch);
        watch = null;
    }

    public void ThrowBanana(Action<Vector3> callback)
    {
        bananaPosition.SetActive(false);
        throwBananaCallback = callback;
        animationHelper.TriggerEatBanana();
    }

    public void SetBananaAvailable()
    {
        bananaPosition.SetActive(true);
        animationHelper.TriggerShowMonkeyWithNewBanana();
    }

    public void Oops() => animationHelper.TriggerMonkeyOops();

    public void Talk() => animationHelper.TriggerTalk();

    public void HideAshamed() => animationHelper.TriggerHideAshamed();

    public void HandleThrowBanana() => throwBananaCallback?.Invoke(bananaPosition.Position);

    /// <summary>The pupils follow the dragon: straight down when it stands below, level when it is three units or more to a side.</summary>
    public void AdjustEyes() => animationHelper.LookAt((ApplicationManager.GetDragon().GetDragonPosition().X - Owner.Position.X) / 3);

    protected override void OnEnable() => MonkeyAnimationHelper.RELEASE_BANANA_SIGNAL.AddListener(HandleThrowBanana);

    protected override void OnDisable()
    {
        StopRoutine(watch);
        watch = null;
        MonkeyAnimationHelper.RELEASE_BANANA_SIGNAL.RemoveListener(HandleThrowBanana);
    }

    IEnumerator Watch()
    {
        var interval = Wait.Seconds(0.2f);
        while (true)
        {
            yield return interval;
            AdjustEyes();
        }
    }
}
