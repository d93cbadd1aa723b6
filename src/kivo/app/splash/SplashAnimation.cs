/*
 * Plays the splash's two tween sequences and reports the end of each with a signal.
 * StartIntroAnimation lets BounceIn displace, tilt and shrink each letter and schedule its way
 * back, then dispatches INTRO_DONE after a pause. StartOutroAnimation scales the whole picture to
 * zero and ends in HandleOutroDone, which hides the objects, releases their textures and then
 * dispatches OUTRO_DONE. The outro is final: after it the objects are inactive and the splash's
 * own textures are gone, so the intro cannot follow it.
 */
namespace Orvel.Kivo.Modules.Splash;

/// <summary>The logo's letters bouncing in, and the whole picture shrinking away from the first scene.</summary>
public sealed class SplashAnimation : Component
{
    const float INTRO_BASE_ANIMATION_TIME = 0.25f;
    const float INTRO_BASE_ANIMATION_START_DELAY = 0.5f;
    /// <summary>
    /// Seconds between the starts of two neighbouring letters. It is shorter than the 0.25 that one
    /// tween takes, so the bounces overlap.
    /// </summary>
    const float INTRO_ANIMATION_DELAY_COUNT_MULTIPLIER = 0.07f;
    const float INTRO_SCALE_ANIMATION_OVERSHOOT = 3;
    const float INTRO_ROTATE_ANIMATION_OVERSHOOT = 2;
    const float INTRO_ROTATE_ANIMATION_DELAY = 0.1f;
    const float INTRO_MIN_ANIMATION_ROTATION_OFFSET = 7;
    const float INTRO_MAX_ANIMATION_ROTATION_OFFSET = 15;
    const float INTRO_MIN_LETTER_POSITION_START_OFFSET = 0.01f;
    const float INTRO_MAX_LETTER_POSITION_START_OFFSET = 0.07f;
    /// <summary>
    /// A share of INTRO_BASE_ANIMATION_TIME, not seconds: 0.5 of 0.25 lets the move start 0.125
    /// seconds after the scaling.
    /// </summary>
    const float INTRO_DELAY_MOVE_MULTIPLIER = 0.5f;
    const float DELAY_AFTER_INTRO = 0.5f;
    const float OUTRO_BACKGROUND_ANIMATION_TIME = 1;
    const float OUTRO_LOGOBACKGROUND_ANIMATION_TIME = 0.75f;
    const float OUTRO_LOGOBACKGROUND_ANIMATION_DELAY = 0.25f;
    const float OUTRO_DRAGON_SCALE_ANIMATION_TIME = 0.75f;
    const float OUTRO_DRAGON_SCALE_ANIMATION_DELAY = 0.3f;
    const float OUTRO_DRAGON_SCALE_ANIMATION_OVERSHOOT = 4;
    const float OUTRO_DRAGON_ROTATE_ANIMATION_TIME = 0.4f;
    const float OUTRO_DRAGON_ROTATE_ANIMATION_DELAY = 0.6f;
    const float OUTRO_DRAGON_ROTATION = -30;

    /// <summary>
    /// Start of the texture names that belong to the splash alone; ReleasePictures spares all
    /// others.
    /// </summary>
    const string OwnArt = "app/splash/";

    public readonly Signal INTRO_DONE = new();
    public readonly Signal OUTRO_DONE = new();

    public required SceneObject[] letters;
    public required SceneObject lettersContainer;
    public required SceneObject background;
    public required SceneObject logoBackground;
    public required SceneObject dragon;
    public required AudioSource splashAudioSource;

    public void StartIntroAnimation()
    {
        var intro = Tweens.Sequence(this);
        for (var i = 0; i < letters.Length; i++)
        {
            // The fourth letter (i = 3) starts at 0.5 + 0.07 * 3 = 0.71 seconds.
            BounceIn(intro, letters[i], INTRO_BASE_ANIMATION_START_DELAY + INTRO_ANIMATION_DELAY_COUNT_MULTIPLIER * i);
        }
        // Comes after the loop, so that the letters are already at scale zero when their container
        // appears.
        lettersContainer.SetActive(true);
        // The pause follows the last letter's move. The sound gets the same delay as the first
        // letter, so the two start together.
        intro.AppendPause(DELAY_AFTER_INTRO)
            .OnStart(() => splashAudioSource.PlayDelayed(INTRO_BASE_ANIMATION_START_DELAY))
            .OnComplete(INTRO_DONE.Dispatch);
    }

    /// <summary>
    /// The tweens overlap: the background runs from 0 to 1 second, the cloud and letters from 0.25
    /// to 1, the dragon's turn from 0.6 to 1 and its shrinking from 0.3 to 1.05, which therefore
    /// decides when HandleOutroDone is called.
    /// </summary>
    public void StartOutroAnimation()
    {
        // The name goes with its cloud, which would otherwise float away bare.
        Tweens.Sequence(this)
            .Insert(0, background.ScaleTo(0, OUTRO_BACKGROUND_ANIMATION_TIME))
            .Insert(OUTRO_LOGOBACKGROUND_ANIMATION_DELAY, logoBackground.ScaleTo(0, OUTRO_LOGOBACKGROUND_ANIMATION_TIME).Eased(Ease.InBack))
            .Insert(OUTRO_LOGOBACKGROUND_ANIMATION_DELAY, lettersContainer.ScaleTo(0, OUTRO_LOGOBACKGROUND_ANIMATION_TIME).Eased(Ease.InBack))
            .Insert(OUTRO_DRAGON_SCALE_ANIMATION_DELAY,
                dragon.ScaleTo(0, OUTRO_DRAGON_SCALE_ANIMATION_TIME).Eased(Ease.InBack, OUTRO_DRAGON_SCALE_ANIMATION_OVERSHOOT))
            .Insert(OUTRO_DRAGON_ROTATE_ANIMATION_DELAY,
                dragon.TurnLocalTo(new Vector3(0, 0, OUTRO_DRAGON_ROTATION), OUTRO_DRAGON_ROTATE_ANIMATION_TIME))
            .OnComplete(HandleOutroDone);
    }

    static void BounceIn(TweenSequence intro, SceneObject letter, float delay)
    {
        const float Time = INTRO_BASE_ANIMATION_TIME;
        // Must be read before the offset is added below, because the letter's resting place is
        // stored nowhere else.
        var target = letter.LocalPosition;
        letter.LocalScale = Vector3.Zero;
        letter.LocalPosition += new Vector3(StartOffset(), StartOffset(), 0);
        letter.Tilted(Rng.Range(INTRO_MIN_ANIMATION_ROTATION_OFFSET, INTRO_MAX_ANIMATION_ROTATION_OFFSET));
        // With a delay of 0.5 the scaling runs from 0.5 to 0.75, the turn from 0.6 to 0.85 and the
        // move from 0.625 to 0.875.
        intro.Insert(delay + Time * INTRO_DELAY_MOVE_MULTIPLIER, letter.MoveLocalTo(target, Time))
            .Insert(delay, letter.ScaleTo(1, Time).Eased(Ease.OutBack, INTRO_SCALE_ANIMATION_OVERSHOOT))
            .Insert(delay + INTRO_ROTATE_ANIMATION_DELAY,
                letter.TurnLocalTo(Quaternion.Identity, Time).Eased(Ease.OutBack, INTRO_ROTATE_ANIMATION_OVERSHOOT));
    }

    static float StartOffset() => Rng.Range(INTRO_MIN_LETTER_POSITION_START_OFFSET, INTRO_MAX_LETTER_POSITION_START_OFFSET);

    void HandleOutroDone()
    {
        // The splash scene lingers for a while; shrunk to nothing, its pictures would still be drawn and tested for fingers.
        background.SetActive(false);
        logoBackground.SetActive(false);
        lettersContainer.SetActive(false);
        dragon.SetActive(false);
        ReleasePictures();
        // Dispatched last, so that listeners find the pictures already hidden and released.
        OUTRO_DONE.Dispatch();
    }

    // Nothing of the splash is shown again, and its pictures would otherwise stay in memory beside the first scene's until the next
    // scene replaces both. Those that it shares with other scenes, such as the shadow, stay.
    void ReleasePictures()
    {
        // The objects have just been made inactive, so the search has to take in inactive ones
        // too.
        foreach (var image in Owner.GetAllInChildren<Image>(true))
        {
            // An image without a sprite or texture fails the pattern and is passed over.
            if (image.Sprite?.Texture is { } picture && picture.Name.StartsWith(OwnArt, StringComparison.Ordinal))
            {
                picture.Release();
            }
        }
    }
}
