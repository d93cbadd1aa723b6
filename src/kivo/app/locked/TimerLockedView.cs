/*
 * Shows the dusk picture and plays the dragon's goodbye as one timed routine. Show must come
 * first, as it fits the picture to the camera and puts the dragon in its place; ShowDragon then
 * starts the routine. The words for the adult appear only when the dragon's drop has ended. The
 * field notifyRoutine keeps a second goodbye from starting while one is running.
 */
namespace Orvel.Kivo.Modules.AppLocked;

/// <summary>The dusk garden of the lock screen, the dragon's goodbye, and the words for the adult that fade in after it.</summary>
public sealed class TimerLockedView : BaseView
{
    const float DRAGON_DROP = 4;
    const float DRAGON_DROP_TIME = 0.4f;
    const float HIDE_SOUND_DELAY = 0.2f;
    const float INFO_FADE_TIME = 2;

    public required SceneObject dragonPosition;
    public required AudioClip dragonShallDoOtherStuffNow;
    public required Text lockedInfoText;
    public required SceneObject lockedInfoTextCanvas;
    public required AudioSource dragonHideAudioSource;

    SpriteRenderer spriteRenderer = null!;
    Dragon dragon = null!;
    Routine? notifyRoutine;

    protected override void OnCreate()
    {
        spriteRenderer = Owner.Require<SpriteRenderer>();
        dragon = ApplicationManager.GetDragon();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Cleared along with the stop, so that the next ShowDragon can start afresh whatever the
        // stopped routine says of IsDone.
        notifyRoutine = null;
    }

    public override void Show()
    {
        base.Show();
        ResizeToFitScreen();
        dragon.Show(dragonPosition, false);
    }

    public void ShowDragon()
    {
        if (notifyRoutine is null || notifyRoutine.IsDone)
        {
            notifyRoutine = StartRoutine(NotifyUserRoutine());
        }
    }

    public void HideInfoText() => lockedInfoText.Enabled = false;

    /// <summary>Covers the camera's view, keeping the picture's shape: the wider screens see more of it, none sees its edge.</summary>
    public void ResizeToFitScreen()
    {
        var camera = Camera.Main;
        if (camera is null || spriteRenderer.Sprite is null)
        {
            return;
        }
        var (width, height) = (2 * camera.OrthographicSize * camera.Aspect, 2 * camera.OrthographicSize);
        var size = spriteRenderer.Sprite.Size;
        // The larger ratio wins, so neither side falls short. With an orthographic size of 5 and
        // an aspect of 2 the view is 20 by 10; a 16 by 10 picture gets max(1.25, 1) = 1.25 and
        // becomes 20 by 12.5.
        var scale = MathF.Max(width / size.X, height / size.Y);
        Owner.LocalScale = new Vector3(scale, scale, 1);
        Owner.Position = Owner.Position with { X = camera.Owner.Position.X };
    }

    IEnumerator NotifyUserRoutine()
    {
        var speaker = ApplicationManager.GetSpeaker().voice;
        // Waits out the spoken line's length, so that the dragon's own happy sound doesn't cut
        // across it.
        yield return Wait.Seconds(speaker.PlayAudio(dragonShallDoOtherStuffNow, interupt: true, volume: 1, pitch: 1, delay: 0).ClipLength());
        dragon.voice.PlayAudio(Art.Character.Lines.KivoboHappy, interupt: true, volume: 1, pitch: 1, syncEnabled: true);
        yield return dragon.Wave(true);
        yield return Wait.Seconds(1);
        var body = dragon.Owner;
        // Under the hill it can't be seen, so it takes no touch either.
        dragon.DisableTouch();
        // The target is reckoned from where the body stands now, and InBack makes it rise a little
        // before it falls. The words wait for the end of the drop.
        body.MoveTo(Axis.Y, body.Position.Y - DRAGON_DROP, DRAGON_DROP_TIME).Eased(Ease.InBack).OnComplete(() =>
        {
            lockedInfoTextCanvas.SetActive(true);
            lockedInfoText.Enabled = true;
            // Made clear before the fade, or the text would flash at full strength first.
            lockedInfoText.Color = lockedInfoText.Color.WithAlpha(0);
            lockedInfoText.FadeTo(1, INFO_FADE_TIME);
        });
        // The drop takes 0.4 seconds and is not waited for, so the sound comes 0.2 seconds in,
        // about halfway down.
        yield return Wait.Seconds(HIDE_SOUND_DELAY);
        dragonHideAudioSource.Play();
        notifyRoutine = null;
    }
}
