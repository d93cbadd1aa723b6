/*
 * Draws the parcel as a sprite that changes while the paper tears. SelectWrapping shows the closed
 * sprite and keeps the theme; Open sets the animator's flag, and the animation's hooks then play
 * the sounds and take the later sprites from that theme. OnCreate must have fetched the components
 * before any of this, and Init the speaker before PlayWhatSound.
 */
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>The parcel on the panel. Its opening animation tears the paper in stages and calls the hooks below in turn.</summary>
public sealed class MailPackageView : BaseView
{
    static readonly int activeHash = Animator.Id("Active");

    public AudioClip? paper;
    public AudioClip? pop;
    public AudioClip? whatIsIt;
    public ParticleEmitter? particles;

    /// <summary>
    /// Read by the stage hooks after SelectWrapping has set it; while it is null they assign a null
    /// sprite.
    /// </summary>
    MailPackageThemeConfigAsset? currentTheme;
    AudioSource audioSource = null!;
    Animator animator = null!;
    SpriteRenderer spriteRenderer = null!;
    SpeakerVoice speaker = null!;
    bool opened;

    public void Init() => speaker = ApplicationManager.GetSpeaker().GetVoice();

    public void SelectWrapping(MailPackageThemeConfigAsset theme)
    {
        currentTheme = theme;
        spriteRenderer.Sprite = theme.packageClosed;
    }

    public void Open()
    {
        if (!animator.GetBool(activeHash))
        {
            animator.SetBool(activeHash, true);
        }
        opened = true;
    }

    public void Close()
    {
        // Acts only after an Open that has not been closed yet, so a repeated Close changes
        // nothing.
        if (opened && animator.GetBool(activeHash))
        {
            animator.SetBool(activeHash, false);
            opened = false;
        }
    }

    [Hook]
    public void PlayPaperSound() => PlayOnce(paper, 1);

    [Hook]
    public void StartPaperParticles() => particles?.Play();

    [Hook]
    public void HandleUnwrapPackageFirstStage()
    {
        PlayOnce(pop, 0.7f);
        spriteRenderer.Sprite = currentTheme?.packageUnwrapStage1;
    }

    [Hook]
    public void HandleUnwrapPackageSecondStage() => spriteRenderer.Sprite = currentTheme?.packageUnwrapStage2;

    [Hook]
    public void HandleUnwrapPackageFully() => spriteRenderer.Sprite = currentTheme?.packageOpen;

    [Hook]
    public void PlayWhatSound() => speaker.PlayAudio(whatIsIt, interupt: true, volume: 1, pitch: 1, delay: 0);

    /// <summary>
    /// Tells MailboxUnwrapController to bring out the toy; it reacts only in the PackageOpening
    /// state.
    /// </summary>
    [Hook]
    public void AnimationDone() => MailboxUnwrapController.PACKAGED_UNWRAPPED_SIGNAL.Dispatch();

    protected override void OnCreate()
    {
        audioSource = Owner.Require<AudioSource>();
        animator = Owner.Require<Animator>();
        spriteRenderer = Owner.Require<SpriteRenderer>();
    }

    void PlayOnce(AudioClip? clip, float pitch)
    {
        // The pitch stays on the shared source, so it is set before each clip; otherwise the pop's
        // 0.7 would carry over to the next paper sound.
        audioSource.Pitch = pitch;
        audioSource.PlayOneShot(clip);
    }
}
