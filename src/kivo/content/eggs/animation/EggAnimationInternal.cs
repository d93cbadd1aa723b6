/*
 * Supplies the effects behind the egg's animation clips, whose hooks call in here for sounds,
 * cracks, loose pieces and signals. A piece's IsKinematic flag is the shared record of whether it
 * is still on the shell: the release hooks act only on kinematic pieces, and OnEnable puts back
 * only those that are not. The first OnEnable records the starting poses, and later ones restore
 * the shell from them. SetEggTheme and HoldTip are the ways in for other code.
 */
using static Orvel.Kivo.DynamicContent.EggAnimationProperties;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// Answers the egg's clips: its sounds, the splinters of each crack, the cracks that stay on the shell, the pieces that fly apart at the
/// last tap, its fidgeting while it waits, and the narrator.
/// </summary>
public sealed class EggAnimationInternal : Component
{
    public required Body3D[] eggParts;

    /// <summary>All but the last may come loose before the egg opens.</summary>
    public required Body3D[] randomEggParts;

    public float maxPopForce = 11;
    public float minPopForce = 1;
    public required AudioSource eggAnimationAudioSource;
    public required AudioClip singleCrackSound;
    public required AudioClip eggLandSound;
    public required AudioClip eggShakeSound;
    public required AudioClip eggJumpSound;
    public required AudioClip popSound;
    public required ParticleEmitter crackParticles;
    public required AudioSource dragonVoiceAudioSource;
    public required AudioSource speakerAudioSource;
    public required AudioClip speakerIntro;
    public required AudioClip speakerInactivityTip;
    public float timeBeforeInactivityTip = 9;
    public required ParticleEmitter contentBackgroundParticleSystem;

    /// <summary>Shown one more at each tap, so that the shell keeps its cracks.</summary>
    public required SceneObject[] cracks;

    /// <summary>The whole shell, hidden when its pieces fly.</summary>
    public required SceneObject[] wholeShell;

    Animator eggAnimator = null!;
    float lastActionTime;
    Vector3[] eggPartStartPositions = [];
    Quaternion[] eggPartStartRotations = [];
    bool initialized;
    /// <summary>
    /// The moment from which the wait for the inactivity tip is counted; HoldTip moves it forward.
    /// </summary>
    float startTime;
    bool speakerInactivityTipPlayed;
    bool tipHeld;
    int cracksShown;

    public void SetEggTheme(EggThemeAsset? theme)
    {
        if (theme is null)
        {
            return;
        }
        // Each part of a theme is optional, and a missing one leaves the current sound or
        // particles as they are, even if an earlier theme set them.
        if (theme.speakerSound is { } intro)
        {
            speakerIntro = intro;
        }
        if (theme.finishedParticlesPrefab is { } particles)
        {
            // The field takes the emitter that Replace returns, so that a later theme replaces
            // that one.
            contentBackgroundParticleSystem = ParticleOverride.Replace(contentBackgroundParticleSystem, particles);
        }
    }

    /// <summary>No tip while the menu is open; once it closes, the child has the whole wait again.</summary>
    public void HoldTip(bool held)
    {
        tipHeld = held;
        startTime = Clock.Time;
    }

    /// <summary>
    /// The size is drawn first and the sign by an even chance. With 1 and 11 the result lies
    /// between -11 and -1 or between 1 and 11, so no axis gets a force near zero.
    /// </summary>
    public float GetRandomForce() => Rng.Range(minPopForce, maxPopForce) * (Rng.Value < 0.5f ? -1 : 1);

    protected override void OnCreate()
    {
        eggAnimator = Owner.Require<Animator>();
        lastActionTime = startTime = Clock.Time;
    }

    protected override void OnEnable()
    {
        // The first enable only records the poses, so the pieces must be in their starting places
        // by then. The arrays follow the order of eggParts, which must stay the same afterwards.
        if (!initialized)
        {
            eggPartStartPositions = [.. eggParts.Select(part => part.Owner.LocalPosition)];
            eggPartStartRotations = [.. eggParts.Select(part => part.Owner.Rotation)];
            initialized = true;
            return;
        }
        for (var i = 0; i < eggParts.Length; i++)
        {
            if (!eggParts[i].IsKinematic)
            {
                // The piece is made kinematic before its pose is restored, so the physics no
                // longer moves it.
                eggParts[i].IsKinematic = true;
                eggParts[i].Owner.LocalPosition = eggPartStartPositions[i];
                eggParts[i].Owner.Rotation = eggPartStartRotations[i];
            }
        }
        // The cracks, the whole shell and the counter are reset together, so the next tap shows
        // the first crack again.
        Array.ForEach(cracks, crack => crack.SetActive(false));
        Array.ForEach(wholeShell, part => part.SetActive(true));
        cracksShown = 0;
    }

    [Hook]
    void EggJumpSoundAnimHook(float pitch) => Play(eggJumpSound, pitch, 0.3f);

    /// <summary>
    /// A landing with a pitch above 1.5 is played quietly: 1.5 gives a volume of 0.5, and 1.6 gives
    /// 0.1.
    /// </summary>
    [Hook]
    void LandingSoundAnimHook(float pitch) => Play(eggLandSound, pitch, pitch > 1.5f ? 0.1f : 0.5f);

    [Hook]
    void ShakeSoundAnimHook(float pitch) => Play(eggShakeSound, pitch, 1);

    [Hook]
    void TapAnimHook(float pitch)
    {
        Play(singleCrackSound, pitch, 1);
        crackParticles.Emit(Rng.Range(50, 71));
        // Once all cracks are showing, further taps still give the sound, the splinters and the
        // signal.
        if (cracksShown < cracks.Length)
        {
            cracks[cracksShown++].SetActive(true);
        }
        EggOpeningSignals.EGG_TAPPED.Dispatch();
    }

    /// <summary>
    /// With four pieces the index is drawn from 0 to 2, and with a single piece it is 0.
    /// </summary>
    [Hook]
    void ReleaseRandomPieceAnimHook()
    {
        if (randomEggParts.Length == 0)
        {
            return;
        }
        // The last piece stays on until the final tap, unless it is the only one.
        var piece = randomEggParts[Rng.Range(0, Math.Max(1, randomEggParts.Length - 1))];
        // The draw may hit a piece that is already loose; that call then releases nothing.
        if (piece.IsKinematic)
        {
            Release(piece);
            piece.AddImpulse(piece.Owner.Forward * 5);
        }
    }

    [Hook]
    void FinalTapAnimHook()
    {
        // The whole shell disappears in the same step that frees the pieces, so the two are not
        // seen together.
        Array.ForEach(wholeShell, part => part.SetActive(false));
        // Pieces that came loose earlier are skipped and get no second push.
        foreach (var piece in eggParts.Where(piece => piece.IsKinematic))
        {
            Release(piece);
            // The absolute value keeps the vertical part from pointing down, while the other two
            // parts may go either way.
            piece.AddImpulse(new Vector3(GetRandomForce(), MathF.Abs(GetRandomForce()), GetRandomForce()));
        }
        Play(popSound, 1, 1);
        EggOpeningSignals.EGG_OPENED.Dispatch();
    }

    [Hook]
    void RandomIdleAnimationAnimHook(float minInterval)
    {
        // With an interval of 5 and the last fidget at 10, nothing happens at 15, but just after
        // it the egg jumps or shakes with an even chance. Taps do not restart this interval.
        if (Clock.Time - lastActionTime > minInterval)
        {
            lastActionTime = Clock.Time;
            eggAnimator.SetTrigger(Rng.Value < 0.5f ? JUMP_TRIGGER_HASH : SHAKE_TRIGGER_HASH);
        }
    }

    [Hook]
    void CheckInactivityAnimHook()
    {
        // The tip plays at most once for this component, as OnEnable does not clear the flag. With
        // a wait of 9 and a menu closed at 20, it can come only after 29.
        if (!speakerInactivityTipPlayed && !tipHeld && !eggAnimator.GetBool(HAS_BEEN_TAPPED_HASH) && Clock.Time > startTime + timeBeforeInactivityTip)
        {
            speakerInactivityTipPlayed = true;
            speakerAudioSource.PlayOneShot(speakerInactivityTip);
        }
    }

    [Hook]
    void PlaySpeakerIntroAnimHook() => speakerAudioSource.PlayOneShot(speakerIntro);

    [Hook]
    void PlaySoundAnimHook(AudioClip clip) => Play(clip, 1, 1);

    [Hook]
    void PlayDragonSay(AudioClip clip) => dragonVoiceAudioSource.PlayOneShot(clip);

    [Hook]
    static void EggLargeMovementAnimHook() => EggOpeningSignals.EGG_BIG_MOVEMENT.Dispatch();

    [Hook]
    static void EggSmallMovementAnimHook() => EggOpeningSignals.EGG_SMALL_MOVEMENT.Dispatch();

    /// <summary>A piece leaves the shell where it is, and the stage's splinters go with it.</summary>
    static void Release(Body3D piece)
    {
        // The position is saved and written back around the switch to physics, so the piece starts
        // its fall from where the animation had it.
        var at = piece.Owner.Position;
        piece.IsKinematic = false;
        piece.Owner.Position = at;
        piece.AngularVelocity = new Vector3(0, 0, Rng.Range(-400f, 400f));
    }

    /// <summary>
    /// The hooks share one audio source, so each call sets both pitch and volume; otherwise a clip
    /// would inherit those of the one before.
    /// </summary>
    void Play(AudioClip clip, float pitch, float volume)
    {
        eggAnimationAudioSource.Pitch = pitch;
        eggAnimationAudioSource.Volume = volume;
        eggAnimationAudioSource.PlayOneShot(clip);
    }
}
