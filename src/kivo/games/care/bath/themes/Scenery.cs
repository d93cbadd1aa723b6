namespace Orvel.Kivo.Modules.Bath;

/// <summary>A theme's world around the tub, with its own intro, replay intro and outro.</summary>
public sealed class Scenery : Component
{
    public static readonly int IS_ACTIVE = Animator.Id("Active");

    public required SequencePlayer intro;
    public required SequencePlayer restartIntro;
    public required SequencePlayer outro;
    public SceneObject? OptionalThemeContainer;
    public Animator? optionalThemeAnimator;
    public SceneObject[] disableOverMaxAspectRatioObjects = [];
    public AspectRatioChecker? aspectRatioChecker;

    bool firstRun = true;

    public void PlayIntro()
    {
        OptionalThemeContainer?.SetActive(true);
        optionalThemeAnimator?.SetBool(IS_ACTIVE, true);
        if (firstRun)
        {
            firstRun = false;
            intro.Play();
        }
        else
        {
            restartIntro.Play();
        }
    }

    public void PlayOutro()
    {
        outro.Play();
        optionalThemeAnimator?.SetBool(IS_ACTIVE, false);
    }

    public void StopCinematic()
    {
        intro.Stop();
        restartIntro.Stop();
        outro.Stop();
    }

    protected override void OnCreate()
    {
        aspectRatioChecker ??= Owner.Get<AspectRatioChecker>();
        OptionalThemeContainer?.SetActive(false);
    }

    protected override void OnEnable()
    {
        outro.Stopped += HandleOutroStopped;
        intro.Stopped += HandleIntroStopped;
        restartIntro.Stopped += HandleIntroStopped;
        if (aspectRatioChecker is not null && aspectRatioChecker.IsWithinAspectRatio())
        {
            foreach (var each in disableOverMaxAspectRatioObjects)
            {
                each.SetActive(false);
            }
        }
    }

    protected override void OnDisable()
    {
        outro.Stopped -= HandleOutroStopped;
        intro.Stopped -= HandleIntroStopped;
        restartIntro.Stopped -= HandleIntroStopped;
    }

    void HandleOutroStopped() => BathSignals.OUTRO_DONE.Dispatch();

    void HandleIntroStopped() => BathSignals.THEME_INTRO_DONE.Dispatch();
}
