/*
 * Turns brushing into animator parameters and answers the animation clips' hooks with random
 * reactions. DragonPartBrushed sets the flags and positions for the touched part, and Reset clears
 * them when brushing ends or the part is of type None. Idle reactions take two steps:
 * RandomIdleAnimHook sets a trigger, and the sound hooks then send a clip to
 * ToothBrushDragonVoice. Each random choice remembers its last index so that it can be left out of
 * the next draw.
 */
using Orvel.Kivo.Modules.ToothBrush.Audio;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Tells the face animator where the brush is, and picks the dragon's idle reactions and sounds when its clips ask.</summary>
public sealed class FaceAnimationHelper : BaseAnimationHelper
{
    /// <summary>
    /// These strings have to match the animator's parameter names letter by letter, spelling
    /// included.
    /// </summary>
    public const string UPPER_BRUSH_POSITION = "UpperBrushPosition";
    public const string LOWER_BRUSH_POSITION = "LowerBrushPosition";
    public const string BRUSHING_UPPER_TEETH = "BrushingUpperTeeth";
    public const string BRUSHING_LOWER_TEETH = "BrushingLowerTeeth";
    public const string BRUSHING_TOUNGE = "BrushingTounge";
    public const string BRUSHING_VELUM = "BrushingVelum";
    public const string BRUSHING = "Brushing";
    public const string AVERAGE_BRUSH_POSITION = "AverageBrushPosition";
    public const string YAWN_TRIGGER = "YawnTrigger";
    public const string SHORT_SOUND_TRIGGER = "ShortSoundTrigger";
    public const string LAUGH_TRIGGER = "LaughTrigger";
    public const string ANIMATION_LEVEL = "AnimationLevel";

    public required Animator animator;
    public required AudioClip yawnSound;
    public required AudioClip[] shortSounds;
    public required AudioClip[] laughSounds;
    public required AudioClip[] duringBrushingSounds;

    /// <summary>
    /// The indices start at -1, which is no valid index, so the first draw excludes nothing.
    /// </summary>
    int longSoundIndex = -1;
    int shortSoundIndex = -1;
    int randomAnimIndex = -1;
    int duringBrushingSoundIndex = -1;

    /// <summary>
    /// Gates RandomIdleAnimHook only; brushing reactions and the sound hooks work without it, and
    /// Reset leaves it as it is.
    /// </summary>
    public bool randomIdleEnabled;

    public void DragonPartBrushed(InteractivePart part)
    {
        if (part.GetPartType() == DragonPartType.None)
        {
            Reset();
            return;
        }
        // The general flag is set for any part other than None; the two calls below say where the
        // brush is and what it touches.
        animator.SetBool(BRUSHING, true);
        UpdateBrushPosition(part);
        UpdateBrushTargets(part);
    }

    public void UpdateBrushPosition(InteractivePart part)
    {
        var v = part.GetNormalizedVerticalFacePosition();
        // Anything that is not Lower counts as upper. The unused side gets 0 while the average
        // takes the position either way: a lower part at 0.4 gives upper 0, lower 0.4 and average
        // 0.4.
        var lower = part.GetFaceLocation() == NormalizedVerticalFacePosition.Lower;
        animator.SetBool(BRUSHING_UPPER_TEETH, !lower);
        animator.SetBool(BRUSHING_LOWER_TEETH, lower);
        animator.SetFloat(UPPER_BRUSH_POSITION, lower ? 0 : v);
        animator.SetFloat(LOWER_BRUSH_POSITION, lower ? v : 0);
        animator.SetFloat(AVERAGE_BRUSH_POSITION, v);
    }

    public void UpdateBrushTargets(InteractivePart part)
    {
        var velum = part.GetPartType() == DragonPartType.Velum;
        animator.SetBool(BRUSHING_VELUM, velum);
        // At most one of the two flags is true, and a tooth clears both, so moving from tongue to
        // tooth ends the tongue reaction.
        animator.SetBool(BRUSHING_TOUNGE, !velum && part.GetPartType() == DragonPartType.Tongue);
    }

    public void Reset()
    {
        foreach (var flag in (ReadOnlySpan<string>)[BRUSHING_UPPER_TEETH, BRUSHING_LOWER_TEETH, BRUSHING_TOUNGE, BRUSHING_VELUM, BRUSHING])
        {
            animator.SetBool(flag, false);
        }
        animator.SetFloat(UPPER_BRUSH_POSITION, 0);
        animator.SetFloat(LOWER_BRUSH_POSITION, 0);
        animator.SetFloat(AVERAGE_BRUSH_POSITION, 0);
    }

    public void EnableRandomIdle() => randomIdleEnabled = true;

    [Hook]
    public void RandomIdleAnimHook()
    {
        if (!randomIdleEnabled)
        {
            return;
        }
        // The upper bound is exclusive, as in the array draws below, so this gives 0 to 6 without
        // the last value. 0 yawns, 1 to 3 make a short sound, 4 and 5 laugh, and 6 matches no case
        // and leaves the dragon quiet.
        randomAnimIndex = RandomUtil.GetRandomExcept(0, 7, randomAnimIndex);
        // Set before the trigger, so the animation that starts finds its new level in place.
        animator.SetFloat(ANIMATION_LEVEL, Rng.Value);
        switch (randomAnimIndex)
        {
            case 0:
                animator.SetTrigger(YAWN_TRIGGER);
                break;
            case >= 1 and <= 3:
                animator.SetTrigger(SHORT_SOUND_TRIGGER);
                break;
            case 4 or 5:
                animator.SetTrigger(LAUGH_TRIGGER);
                break;
        }
    }

    [Hook]
    public void ReactionDuringBrushAnimHook()
    {
        // Only a draw of 0 reacts, so some of the calls pass without a sound.
        if (Rng.Range(0, 2) == 0)
        {
            animator.SetTrigger(SHORT_SOUND_TRIGGER);
        }
    }

    [Hook]
    public void RandomVoiceDuringBrushingAnimHook()
    {
        // An empty array has no index to draw, so the hook warns and leaves the remembered index
        // alone.
        if (duringBrushingSounds.Length == 0)
        {
            Log.Warning("No sounds defined to be triggered during brushing");
            return;
        }
        duringBrushingSoundIndex = RandomUtil.GetRandomExcept(0, duringBrushingSounds.Length, duringBrushingSoundIndex);
        // False lets a sound that is already playing finish; this clip is then dropped.
        ToothBrushDragonVoice.SPEAK_SIGNAL.Dispatch(duringBrushingSounds[duringBrushingSoundIndex], false);
    }

    /// <summary>
    /// True cuts off whatever the voice is playing, so the sound starts together with the yawn.
    /// </summary>
    [Hook]
    public void PlayYawnSoundAnimHook() => ToothBrushDragonVoice.SPEAK_SIGNAL.Dispatch(yawnSound, true);

    [Hook]
    public void PlayShortSoundAnimHook()
    {
        if (shortSounds.Length == 0)
        {
            Log.Warning("No short idle sounds defined!");
            return;
        }
        shortSoundIndex = RandomUtil.GetRandomExcept(0, shortSounds.Length, shortSoundIndex);
        ToothBrushDragonVoice.SPEAK_SIGNAL.Dispatch(shortSounds[shortSoundIndex], true);
    }

    [Hook]
    public void PlayLaughSoundAnimHook()
    {
        if (laughSounds.Length == 0)
        {
            Log.Warning("No laugh idle sounds defined!");
            return;
        }
        longSoundIndex = RandomUtil.GetRandomExcept(0, laughSounds.Length, longSoundIndex);
        ToothBrushDragonVoice.SPEAK_SIGNAL.Dispatch(laughSounds[longSoundIndex], true);
    }
}
