namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bath water: a tap splashes where it lands and makes the dragon look; the dragon's own splash sounds here too.</summary>
public sealed class WaterSurface : Component, ITouchBeginHandler
{
    public required Template SplashTemplate;
    public TriggerParticleSound? triggerParticleSound;
    public required AudioSource audioSource;
    public required AudioClip dragonSplashClip;
    public float splashVolume = 1;
    public ParticleEmitter? dragonSplashParticleSystem;

    public void HandleTouchBegin(TapInfo info)
    {
        if (BusyFingerCheck.GetFingerState(info.fingerId))
        {
            return;
        }
        triggerParticleSound?.PlayRandomSound(triggerParticleSound.audioClipsSplash, triggerParticleSound.audioClipSplashVolume);
        BathSignals.WATER_TAPPED_SIGNAL.Dispatch(info.collisionWorldPos);
        // The splash belongs where the finger came down.
        var splash = SplashTemplate.Instantiate(Owner);
        splash.Position = info.collisionWorldPos;
        splash.Rotation = Quaternion.Identity;
    }

    protected override void OnEnable() => BathSignals.DRAGON_WATER_SPLASH.AddListener(HandleDragonSplash);

    protected override void OnDisable() => BathSignals.DRAGON_WATER_SPLASH.RemoveListener(HandleDragonSplash);

    void HandleDragonSplash()
    {
        audioSource.Pitch = 1;
        audioSource.PlayOneShot(dragonSplashClip, splashVolume);
        dragonSplashParticleSystem?.Play();
    }
}
