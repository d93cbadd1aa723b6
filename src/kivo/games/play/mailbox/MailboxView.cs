/*
 * Switches the mailbox's picture between its states and makes it hop while a parcel waits.
 * ShowOpenMailboxWithPackage starts a repeating call to Jump; ShowClosedMailbox and Hide stop it
 * and put the picture back. The resting position is measured once by Initialize, from OnStart or
 * the first request to jump, whichever comes first, and both the hop and the reset depend on it.
 */
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>The mailbox in the garden: closed, open and empty, or open with a parcel sticking out, when it hops now and then.</summary>
public sealed class MailboxView : BaseView, ITapHandler
{
    const float JumpHeight = 0.05f;
    const float JumpInterval = 5;
    const float HopSeconds = 0.1f;
    const int HopHalves = 10;

    public required Sprite openEmptySprite;
    public required Sprite openWithPackageSprite;
    public required Sprite closedSprite;
    public AudioClip? openSound;
    public required SceneObject targetEffect;

    /// <summary>What moves when the mailbox hops: the picture, so that its shadow and colliders stay.</summary>
    public SceneObject? jumper;

    SpriteRenderer spriteRenderer = null!;
    AudioSource audioSource = null!;
    Vector3 startPosition;
    Vector3 jumpPosition;
    bool initialized;
    bool jumping;

    public bool IsJumping => jumping;

    SceneObject Jumper => jumper ?? Owner;

    public void ShowOpenMailboxWithPackage(MailPackage package)
    {
        spriteRenderer.Sprite = SelectMailboxOpenSprite(package.theme);
        StartJumping();
        PlayOpenCloseSound();
    }

    /// <summary>
    /// The default picture serves when there is no theme or the theme has no mailbox picture.
    /// </summary>
    public Sprite SelectMailboxOpenSprite(MailPackageThemeConfigAsset? theme) => theme?.mailboxOpenWithPackage ?? openWithPackageSprite;

    public void OpenEmptyMailbox()
    {
        spriteRenderer.Sprite = openEmptySprite;
        PlayOpenCloseSound();
    }

    public void ShowClosedMailbox()
    {
        spriteRenderer.Sprite = closedSprite;
        CancelJumping();
        PlayOpenCloseSound();
    }

    public void PlayOpenCloseSound()
    {
        // Varies the pitch by up to a tenth either way, so that repeated openings differ a little.
        audioSource.Pitch = Rng.Range(0.9f, 1.1f);
        audioSource.PlayOneShot(openSound);
    }

    public void StartJumping()
    {
        // A second call would otherwise start another repeating Jump beside the first.
        if (jumping)
        {
            return;
        }
        Initialize();
        jumping = true;
        Jumper.KillTweens();
        Jumper.Position = startPosition;
        CallRepeatedly(0, JumpInterval, Jump);
    }

    public void Jump()
    {
        Initialize();
        Jumper.MoveTo(Axis.Y, jumpPosition.Y, HopSeconds).Eased(Ease.OutQuad).BackAndForth(HopHalves);
    }

    public void CancelJumping()
    {
        // jumping is set only after Initialize has run, so past this check startPosition is known.
        // Without it, an early Hide could send the picture to the zero position.
        if (!jumping)
        {
            return;
        }
        CancelCalls(Jump);
        jumping = false;
        Jumper.KillTweens();
        Jumper.Position = startPosition;
    }

    public override void Hide()
    {
        CancelJumping();
        spriteRenderer.Sprite = closedSprite;
        base.Hide();
    }

    public void HandleTap() => MailboxSignals.MAILBOX_PRESSED_SIGNAL.Dispatch();

    public void HighlightEggContent(bool highlight) => targetEffect.SetActive(highlight);

    protected override void OnCreate()
    {
        spriteRenderer = Jumper.GetInChildren<SpriteRenderer>(true) ?? Owner.Require<SpriteRenderer>();
        audioSource = Owner.Require<AudioSource>();
    }

    protected override void OnStart() => Initialize();

    void Initialize()
    {
        if (initialized)
        {
            return;
        }
        initialized = true;
        // Taken while the picture is at rest; measured during a hop, it would be too high. From y
        // = 1 the hop reaches 1.05.
        startPosition = Jumper.Position;
        jumpPosition = startPosition + new Vector3(0, JumpHeight, 0);
    }
}
