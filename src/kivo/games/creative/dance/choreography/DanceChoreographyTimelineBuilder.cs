/*
 * Fills the tracks in a fixed order: the song with its end marker, the idle and intro, the moves
 * in a loop, and a closing idle. Each animation step hands on an AnimClipResult, and the next clip
 * starts at that end less its blend-out, so neighbours overlap by just the blend. Times on the
 * tracks are seconds of the song, while clip lengths and blends are at speed 1 and are divided by
 * the speed. The player is stopped and the tracks emptied before a rebuild, so Build can be called
 * for one show after another.
 */
using Orvel.Kivo.Modules.Dance.Config;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>
/// Lays out the whole show as one sequence: the song, the narrator's word on each move, and the dragon's clips at the song's tempo,
/// so that the first beat of the first move falls on the song's first dance beat. The sequence and its tracks are made once.
/// </summary>
public sealed class DanceChoreographyTimelineBuilder : Component
{
    /// <summary>
    /// Idle and intro clips keep their own pace; just the moves follow the song's tempo.
    /// </summary>
    public const float DEFAULT_SPEED_MULTIPLIER = 1.0f;

    readonly Logger logger = LogManager.GetLogger(typeof(DanceChoreographyTimelineBuilder));

    public required DanceGameConfig danceGameConfig;
    public required AnimClipInfo idleStartAnimation;
    public required AnimClipInfo introAnimation;
    public required AnimClipInfo idleEndAnimation;
    /// <summary>
    /// In clip time: at speed 0.75 this 0.25 lasts about 0.33 seconds.
    /// </summary>
    public float moveBlendOutDuration = 0.25f;
    /// <summary>
    /// Used when the song is cut before its clip ends.
    /// </summary>
    public float songFadeoutDuration = 1;
    /// <summary>
    /// Markers carry the hook's name as text, and nameof keeps this default in step when the method
    /// is renamed.
    /// </summary>
    public string moveStartedSignal = nameof(DanceChoreographyController.MoveStartedSignalHook);
    public string danceEndedSignal = nameof(DanceChoreographyController.DanceEndedSignaalHook);
    public required SequencePlayer timelineDirector;
    public required SceneObject dragonAnimator;
    public required SceneObject signalReceiver;
    public required AudioSource songAudioSource;
    public required AudioSource speakerAudioSource;

    /// <summary>
    /// The tracks are null until InitTimeline has run, which is why Build calls it before anything
    /// is added.
    /// </summary>
    SoundTrack? songTrack;
    SoundTrack? speakerTrack;
    MarkerTrack? signalTrack;
    AnimationTrack? animationTrack;

    public AnimationTrack? AnimationTrack => animationTrack;
    public SoundTrack? SpeakerTrack => speakerTrack;
    public MarkerTrack? SignalTrack => signalTrack;
    public SoundTrack? SongTrack => songTrack;

    public void Build(DanceChoreography choreography, SongConfig song)
    {
        InitTimeline();
        AddSong(song);
        var moves = choreography.GetDanceMoves();
        // The song and its end marker stay, so an empty choreography still comes to an end.
        if (moves.Count == 0)
        {
            return;
        }
        var intro = AddIntroAnimations(moves[0].danceMove, song);
        var last = AddDanceMoves(intro, moves, song);
        var idleEnd = idleEndAnimation.animationClip;
        AddAnimationClip(
            new AnimClipInput(last.endTime, last.blendOutDuration, DEFAULT_SPEED_MULTIPLIER, idleEnd.Length, idleStartAnimation.blendOutDuration), idleEnd);
    }

    void InitTimeline()
    {
        // A sequence already on the player means that the tracks exist, so they are emptied and
        // used again.
        if (timelineDirector.Sequence is not null)
        {
            ResetTimelineTracks();
            return;
        }
        songTrack = new SoundTrack("Song", songAudioSource);
        speakerTrack = new SoundTrack("Speaker", speakerAudioSource);
        signalTrack = new MarkerTrack("Signals", signalReceiver);
        animationTrack = new AnimationTrack("Dragon", dragonAnimator);
        timelineDirector.Sequence = new Sequence("Performance", songTrack, speakerTrack, signalTrack, animationTrack);
    }

    void ResetTimelineTracks()
    {
        timelineDirector.Stop();
        songTrack?.Clear();
        speakerTrack?.Clear();
        signalTrack?.Clear();
        animationTrack?.Clear();
    }

    void AddSong(SongConfig song)
    {
        // With nothing to play, the end marker at 0 finishes the show as soon as it starts.
        if (song.songFull is not { } full)
        {
            signalTrack!.At(0, danceEndedSignal);
            return;
        }
        var endTime = song.GetDanceEndTime();
        // A 60-second clip with its end set at 45 plays 45 seconds and fades; with no end set,
        // GetDanceEndTime gives 60 and the clip plays whole.
        if (endTime < full.Length)
        {
            songTrack!.Play(0, full, seconds: endTime, fadeOut: songFadeoutDuration);
        }
        else
        {
            songTrack!.Play(0, full);
        }
        signalTrack!.At(endTime, danceEndedSignal);
    }

    AnimClipResult AddIntroAnimations(DanceMove firstMove, SongConfig song)
    {
        var speed = danceGameConfig.GetAdjustedAnimationSpeed(song);
        var beatOffset = firstMove.firstBeatOffset / speed;
        // Take a song at 90 bpm against a baseline of 120, its intro at 2 and its dance at 8.
        // Speed is 0.75, so an offset of 0.25 takes 0.33 seconds and the intro gets 5.67. The move
        // then starts at 7.67, and its first beat falls at 8.
        var introLength = song.danceStartTime - song.danceIntroStartTime - beatOffset;
        if (introLength > 0)
        {
            // The blend-out is added after danceIntroStartTime and taken off again when the intro
            // is chained, so the intro starts at that very moment.
            var idle = AddAnimationClip(
                new AnimClipInput(speedMultiplier: DEFAULT_SPEED_MULTIPLIER, startTime: 0, blendInDuration: 0, normalizedDuration: song.danceIntroStartTime,
                    normalizedBlendOutDuration: idleStartAnimation.blendOutDuration),
                idleStartAnimation.animationClip);
            return AddAnimationClip(
                new AnimClipInput(idle.endTime, idle.blendOutDuration, DEFAULT_SPEED_MULTIPLIER, introLength, introAnimation.blendOutDuration),
                introAnimation.animationClip);
        }
        logger.Warn("The intro anim duration is negative. No intro move added. Duration: " + introLength);
        var idleLength = song.danceIntroStartTime - beatOffset;
        if (idleLength > 0)
        {
            return AddAnimationClip(
                new AnimClipInput(speedMultiplier: DEFAULT_SPEED_MULTIPLIER, startTime: 0, blendInDuration: 0, normalizedDuration: idleLength,
                    normalizedBlendOutDuration: introAnimation.blendOutDuration), idleStartAnimation.animationClip);
        }
        logger.Error("Not enough time in the " + song.name + " to start the dance move " + firstMove.name
            + " so that it will match the beat. The sync will be off.");
        // The first move then starts at 0 with no blend-in.
        return new AnimClipResult(0, 0);
    }

    /// <summary>
    /// Goes round the moves until the next one no longer fits before the song's end, and returns
    /// the end of the last clip placed, or the given one when none fits.
    /// </summary>
    AnimClipResult AddDanceMoves(AnimClipResult last, List<DanceMoveWrapper> moves, SongConfig song)
    {
        var speed = danceGameConfig.GetAdjustedAnimationSpeed(song);
        var endTime = song.GetDanceEndTime();
        var index = 0;
        var spoken = new HashSet<DanceMove>();
        AudioClip? previousSpeakerClip = null;
        var (lastEnd, lastBlendOut) = (last.endTime, last.blendOutDuration);
        while (lastEnd < endTime)
        {
            var move = moves[index].danceMove;
            var input = new AnimClipInput(lastEnd, lastBlendOut, speed, move, moveBlendOutDuration);
            // A 2-second clip looped 4 times with a 0.25 blend takes 8.25 / 0.75 = 11 seconds.
            // With the end at 45 and lastEnd at 30 it fits, and ends at 40.67; the next would
            // reach 51.67, so the loop stops. A move without a clip stops it too.
            if (lastEnd + input.fullDuration >= endTime || move.performanceClip is null)
            {
                break;
            }
            // The marker stands where the previous clip has fully blended out, a little after this
            // one starts to blend in.
            signalTrack!.At((float)lastEnd, moveStartedSignal);
            var clip = spoken.Contains(move) ? move.GetStandardSpeaker() : move.GetFirstTimeSpeaker();
            // The same line is not placed twice running. A move counts as spoken once a line is
            // placed for it, so one passed over here tries its first-time line again on its next
            // turn.
            if (clip is not null && clip != previousSpeakerClip)
            {
                spoken.Add(move);
                speakerTrack!.Play((float)lastEnd, clip);
                previousSpeakerClip = clip;
            }
            (lastEnd, lastBlendOut) = AddAnimationClip(input, move.performanceClip);
            index = (index + 1) % moves.Count;
        }
        return new AnimClipResult(lastEnd, lastBlendOut);
    }

    AnimClipResult AddAnimationClip(AnimClipInput input, Clip clip)
    {
        var cue = animationTrack!.Add(new AnimationCue(
            clip, (float)input.startTime, (float)input.fullDuration, input.speedMultiplier, (float)input.blendInDuration, (float)input.blendOutDuration));
        // End and blend-out are read back from the cue, so the next clip follows what the track
        // really holds.
        return new AnimClipResult(cue.End, cue.BlendOut);
    }
}
