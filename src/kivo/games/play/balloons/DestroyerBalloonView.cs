namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The black balloon, whose burst takes the balloons around it along.</summary>
public sealed class DestroyerBalloonView : BaseBalloonView
{
    /// <summary>Balloons know the destroying particles by their object's name.</summary>
    public const string ParticlesName = "DestroyerParticles";

    const float BurstGrowth = 1.5f;
    const float BurstTime = 0.4f;
    const float QuietAfterBurst = 1;

    public required SceneObject SymbolSprite;

    Vector3 popScale;

    public void ReleaseAt(float posX, float posY)
    {
        SymbolSprite.SetActive(true);
        Launch(posX, posY);
    }

    public override void Pop()
    {
        PrepareForPop();
        PopBalloon();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        popScale = PopObject.LocalScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        currentColor = Color.Black;
    }

    protected override void OnDisable() => StopAllRoutines();

    void PrepareForPop()
    {
        SymbolSprite.SetActive(false);

        // The same destroyer is released again and again; its flash must not grow each time.
        PopObject.LocalScale = popScale;
    }

    void PopBalloon()
    {
        Burst();
        ShowExcitment();
        StartRoutine(GrowBurst());
        StartRoutine(SignalWhenOver());
    }

    IEnumerator GrowBurst()
    {
        yield return PopObject.ScaleTo(PopObject.LocalScale * BurstGrowth, BurstTime);
        PopObject.SetActive(false);
    }

    IEnumerator SignalWhenOver()
    {
        yield return Wait.While(() => exParticleSystem!.IsAlive);
        yield return Wait.Seconds(QuietAfterBurst);
        BalloonSignals.BALLOON_DESTROY_SIGNAL.Dispatch();
    }
}
