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

    /// <summary>
    /// Builds the pictures and sounds that the scenery shows, and sets <see cref="optionalThemeAnimator"/> and
    /// <see cref="disableOverMaxAspectRatioObjects"/>. They are made when the scenery is first shown and go with <see cref="Unload"/>,
    /// so that only the chosen theme's pictures are held.
    /// </summary>
    public Func<Scenery, SceneObject[]>? content;

    bool firstRun = true;
    SceneObject[] built = [];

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

    /// <summary>Lets go of what <see cref="content"/> built, for another theme's scenery is shown now.</summary>
    public void Unload()
    {
        if (content is null || built.Length == 0)
        {
            return;
        }
        var pictures = built.SelectMany(part => part.GetAllInChildren<SpriteRenderer>(true)).Select(picture => picture.Sprite?.Texture).Distinct().ToList();
        var sounds = built.SelectMany(part => part.GetAllInChildren<AudioSource>(true)).Select(source => source.Clip).Distinct().ToList();
        foreach (var part in built)
        {
            part.SetActive(false);
            part.Destroy();
        }
        (built, optionalThemeAnimator, disableOverMaxAspectRatioObjects) = ([], null, []);
        pictures.ForEach(texture => texture?.Release());
        sounds.ForEach(clip => clip?.Unload());
    }

    protected override void OnCreate()
    {
        aspectRatioChecker ??= Owner.Get<AspectRatioChecker>();
        OptionalThemeContainer?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (content is not null && built.Length == 0)
        {
            built = content(this);
            Array.ForEach(built, part => part.Spawn(Owner));
        }
        Subscribe(true);
        if (aspectRatioChecker is not null && aspectRatioChecker.IsWithinAspectRatio())
        {
            foreach (var each in disableOverMaxAspectRatioObjects)
            {
                each.SetActive(false);
            }
        }
    }

    protected override void OnDisable() => Subscribe(false);

    void Subscribe(bool on)
    {
        outro.ListenStopped(HandleOutroStopped, on);
        intro.ListenStopped(HandleIntroStopped, on);
        restartIntro.ListenStopped(HandleIntroStopped, on);
    }

    void HandleOutroStopped() => BathSignals.OUTRO_DONE.Dispatch();

    void HandleIntroStopped() => BathSignals.THEME_INTRO_DONE.Dispatch();
}
