/*
 * Flies one numbered balloon from release to burst, and is reused with a new model each time. A
 * burst comes from Pop, for the child, or from the destroyer's particles; both mark the model
 * first and then share PopBalloon. That sends the signal and starts the routine that speaks the
 * number and switches the object off.
 */
namespace Orvel.Kivo.Modules.Balloon;

/// <summary>A numbered balloon. When it bursts, its number stays for a moment and is spoken.</summary>
public sealed class BalloonView : BaseBalloonView
{
    const float FlashTime = 0.08f;
    /// <summary>
    /// Bow divides it into 0.3 seconds of swelling, 0.66 of rest and 0.24 of shrinking.
    /// </summary>
    const float NumberTime = 1.2f;
    const float ParticlePush = 0.25f;

    static readonly Color[] colors = [ORANGE, RED, GREEN, YELLOW, PURPLE];

    public required BalloonNumberView numView;

    BalloonModel? balloonModel;
    bool detectParticleCollisions;

    public void AttachBalloonModel(BalloonModel model) => balloonModel = model;

    public bool HasModelObjectAttached() => balloonModel is not null;

    public void DetectParticleCollisions(bool detect) => detectParticleCollisions = detect;

    /// <summary>
    /// Needs a model from AttachBalloonModel, as the name and the digits come from its id.
    /// </summary>
    public void ReleaseAt(float posX, float posY)
    {
        Owner.Name = $"Balloon{balloonModel!.GetId()}";
        numView.SelectNumber(balloonModel.GetId());
        numView.Show();
        horizontalDirection = Rng.Value > 0.5f ? 1 : -1;
        spriteRenderer.Color = currentColor = Rng.Pick(colors);
        Launch(posX, posY);
        isFlying = true;
    }

    public override void Pop()
    {
        balloonModel!.SetPoppedByUser();
        PopBalloon();
    }

    public void NumShowBalloon() => StartRoutine(SayNumberAndLeave());

    protected override void OnHitByParticles(ParticleEmitter emitter)
    {
        if (!isFlying)
        {
            return;
        }
        // The destroyer is known by its emitter's name, so the two must stay equal. Other
        // particles give a light push away from their source, if that is switched on.
        if (emitter.Owner.Name == DestroyerBalloonView.ParticlesName)
        {
            balloonModel!.SetDestroyed();
            PopBalloon();
        }
        else if (detectParticleCollisions)
        {
            Owner.Require<Body2D>().AddImpulse((Owner.Position - emitter.Owner.Position).Normalized().XY() * ParticlePush);
        }
    }

    void PopBalloon()
    {
        Burst();
        // Listeners read from the model who burst it, so it must be marked before this.
        BalloonSignals.BALLOON_POPED_SIGNAL.Dispatch(balloonModel!, Owner.Position);
        ShowExcitment();
        NumShowBalloon();
    }

    IEnumerator SayNumberAndLeave()
    {
        yield return Wait.Seconds(FlashTime);
        PopObject.SetActive(false);
        speakerVoice.PlayNumberAudio(balloonModel!.GetId(), interupt: true);
        yield return numView.Bow(NumberTime);
        numView.Hide();
        // Comes last, once the number has shrunk away.
        Owner.SetActive(false);
    }
}
