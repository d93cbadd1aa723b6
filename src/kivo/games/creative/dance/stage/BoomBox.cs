/*
 * Picks songs from the list fetched in OnCreate and loops the chosen one through a single audio
 * source. The START_BOOMBOX signal, heard while the component is enabled, starts a random song if
 * the source is silent, and a finished tap steps on in list order. Both paths first choose a song,
 * which sets the index and the current song together and dispatches BOOMBOX_SONG_CHANGED, and then
 * call Play, which reads that current song. Touches also drive the button's animation, whether or
 * not there is music.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The studio's boombox: it plays the song's loop, and a tap goes on to the next song.</summary>
public sealed class BoomBox : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public required SongListConfig songListConfig;
    public required BoomBoxAnimationController boomBoxAnimationController;
    public required AudioSource audioSourceForPlayBack;

    readonly Logger logger = LogManager.GetLogger(typeof(BoomBox));

    List<SongConfig> songs = [];
    int currentSongIndex;
    SongConfig? currentSongConfig;

    public SongConfig? CurrentSong => currentSongConfig;

    public bool HasSongs() => songs.Count > 0;

    /// <summary>
    /// Needs a non-empty list, which HandleStartBoombox checks beforehand, because indexing an
    /// empty list throws. Unlike ChangeSong, it reports no selected song to the statistics.
    /// </summary>
    public void SelectFirstSong()
    {
        currentSongIndex = Rng.Range(0, songs.Count);
        currentSongConfig = songs[currentSongIndex];
        DanceSignals.BOOMBOX_SONG_CHANGED.Dispatch(currentSongConfig);
    }

    public void Play()
    {
        if (logger.IsEnabled(Level.Debug))
        {
            logger.Debug("Play track {0} ", currentSongConfig?.songLoop);
        }
        // A missing current song and a song without a loop both return here, before Stop, so a
        // clip that is already sounding carries on.
        if (currentSongConfig?.songLoop is not { } loop)
        {
            logger.Warn("No current Clip to play");
            return;
        }
        audioSourceForPlayBack.Stop();
        audioSourceForPlayBack.Clip = loop;
        audioSourceForPlayBack.Loop = true;
        audioSourceForPlayBack.Time = currentSongConfig.studioStartTime;
        audioSourceForPlayBack.Play();
    }

    public void ChangeSong()
    {
        if (!HasSongs())
        {
            logger.Warn("No configured tracks");
            return;
        }
        // The remainder wraps the last song round to the first: with 3 songs, index 2 gives (2 +
        // 1) % 3 = 0. A single song follows itself, and is still dispatched and reported.
        currentSongIndex = (currentSongIndex + 1) % songs.Count;
        currentSongConfig = songs[currentSongIndex];
        DanceSignals.BOOMBOX_SONG_CHANGED.Dispatch(currentSongConfig);
        DanceStatistics.SendSelectedSong(currentSongConfig.name);
    }

    public void HandleTouchBegin(TapInfo info) => boomBoxAnimationController.PressButton();

    /// <summary>Without songs the button only springs back: there is nothing to change to.</summary>
    public void HandleTouchEnd(TapInfo info)
    {
        if (logger.IsEnabled(Level.Debug))
        {
            logger.Debug("Click on jukebox!");
        }
        if (HasSongs())
        {
            ChangeSong();
            Play();
        }
        else
        {
            logger.Warn("No configured tracks");
        }
        boomBoxAnimationController.ReleaseButton();
    }

    public void HandleTouchExit(TapInfo info) => boomBoxAnimationController.ReleaseButton();

    public void HandleTouchCancel(TapInfo info) => boomBoxAnimationController.ReleaseButton();

    protected override void OnCreate()
    {
        songs = songListConfig.GetAvailableSongs();
        logger.Debug("Songs: " + songs.Count);
    }

    protected override void OnEnable() => DanceSignals.START_BOOMBOX.AddListener(HandleStartBoombox);

    protected override void OnDisable() => DanceSignals.START_BOOMBOX.RemoveListener(HandleStartBoombox);

    void HandleStartBoombox()
    {
        // A repeated start signal must not replace or restart the song that is playing.
        if (audioSourceForPlayBack.IsPlaying)
        {
            return;
        }
        if (!HasSongs())
        {
            logger.Warn("No configured tracks");
            logger.Warn("No music tracks are configured!");
            return;
        }
        SelectFirstSong();
        Play();
        boomBoxAnimationController.StartBeatMovement();
    }
}
