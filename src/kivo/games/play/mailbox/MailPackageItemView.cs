/*
 * Open takes the parcel's toy from the pool, shows it and starts a routine that waits four seconds
 * before the narrator speaks. StopAnimation cuts a running wait short and has the name spoken at
 * once. Both ways end in PlayItemSoundImmediately, which dispatches its signal after the clip's
 * length has passed. Init must run before that, because it fetches the speaker.
 */
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>The toy out of the parcel: shown, left a moment for the child to say what it is, then named by the narrator.</summary>
public sealed class MailPackageItemView : BaseView
{
    public const float WAIT_FOR_ANSWER = 4;

    public required ItemAnimationTemplatePool itemAnimationTemplatePool;

    public ItemAnimationAsset? currentItem;

    SpeakerVoice speaker = null!;
    bool waitingForAnswer;
    Routine? waitForAnswer;

    public bool WaitingForAnswer => waitingForAnswer;

    public void Init() => speaker = ApplicationManager.GetSpeaker().GetVoice();

    public void Open(MailPackage package)
    {
        // Hides the previous toy before currentItem is overwritten; the pool keeps the instance
        // alive, so nothing else here would take it off the screen.
        Close();
        currentItem = itemAnimationTemplatePool.InstantiateTemplate(package.itemTemplate!);
        currentItem.Show();
        // A wait left over from the previous parcel would otherwise run out early and name the new
        // toy too soon.
        StopRoutine(waitForAnswer);
        waitForAnswer = StartRoutine(WaitForAnswerThenPlayItemSound());
    }

    public void Close()
    {
        if (currentItem is { } item)
        {
            item.Hide();
            currentItem = null;
        }
    }

    public float EnableAnimation() => currentItem!.ActivateAnimation();

    /// <summary>A toy closed before it was named is named now.</summary>
    public void StopAnimation()
    {
        if (currentItem is not { } item)
        {
            return;
        }
        if (waitingForAnswer)
        {
            StopRoutine(waitForAnswer);
            // The stopped routine no longer reaches the line that clears this flag.
            waitingForAnswer = false;
            waitForAnswer = StartRoutine(PlayItemSoundImmediately());
        }
        item.ResetAnimation();
    }

    IEnumerator WaitForAnswerThenPlayItemSound()
    {
        waitingForAnswer = true;
        yield return Wait.Seconds(WAIT_FOR_ANSWER);
        waitingForAnswer = false;
        yield return PlayItemSoundImmediately();
    }

    IEnumerator PlayItemSoundImmediately()
    {
        // With no toy or no sound the speech and its wait are skipped, but the signal still goes
        // out.
        if (currentItem?.GetDescriptionSound() is { } name)
        {
            yield return Wait.Seconds(speaker.PlayAudio(name, interupt: true, volume: 1, pitch: 1, delay: 0).ClipLength());
        }
        MailboxSignals.MAILBOX_ITEM_DESCR_SOUND_PLAYED_SIGNAL.Dispatch();
    }
}
