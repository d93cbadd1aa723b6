/*
 * Keeps only what differs from the default: a title without an entry counts as on, so switching
 * off writes false and switching on removes the entry. OnCreate fills the dictionary from the
 * preferences, and every real change writes the whole dictionary back through StoreState. The two
 * stored arrays belong together by position, keys[i] with values[i].
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The programmes that the parent has switched off, kept in the preferences as two arrays of equal length.</summary>
public sealed class VideoTitlesOnOffState : Singleton<VideoTitlesOnOffState>
{
    public const string KEYS_PROP = "video.titles.onoff.status.keys";
    public const string VALUES_PROP = "video.titles.onoff.status.values";

    readonly Dictionary<string, bool> videoTitlesOnOffStatus = [];
    readonly Logger logger = LogManager.GetLogger(typeof(VideoTitlesOnOffState));

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadState();
    }

    /// <summary>
    /// True for a null title, for a title without an entry, and otherwise whatever the entry says.
    /// </summary>
    public bool IsOn(string? videoTitleName) =>
        videoTitleName is null || !videoTitlesOnOffStatus.TryGetValue(videoTitleName, out var on) || on;

    /// <summary>
    /// Sends no signal itself; rows on screen refresh when VIDEO_TITLES_ON_OFF_STATUS_CHANGED is
    /// dispatched.
    /// </summary>
    public void SetOnOffState(string videoTitleName, bool isOn)
    {
        if (isOn)
        {
            // A title without an entry is on already, so nothing has changed and the write to disk
            // is spared.
            if (!videoTitlesOnOffStatus.Remove(videoTitleName))
            {
                return;
            }
        }
        else
        {
            videoTitlesOnOffStatus[videoTitleName] = false;
        }
        StoreState();
    }

    public bool IsAnyVideoTitleBlocked() => videoTitlesOnOffStatus.Count > 0;

    public void LoadState()
    {
        videoTitlesOnOffStatus.Clear();
        if (!Preferences.Has(KEYS_PROP) || !Preferences.Has(VALUES_PROP))
        {
            return;
        }
        try
        {
            var keys = JsonArrayHelper.FromJson<string>(Preferences.GetString(KEYS_PROP));
            var values = JsonArrayHelper.FromJson<bool>(Preferences.GetString(VALUES_PROP));
            // With unequal lengths no key can be paired with its value. The dictionary was cleared
            // above, so every title then counts as on.
            if (keys.Length != values.Length)
            {
                logger.Warn("The persisted data is corrupt. keys: {0}. values: {1}. Using empty state.", keys.Length, values.Length);
                return;
            }
            for (var i = 0; i < keys.Length; i++)
            {
                videoTitlesOnOffStatus.Add(keys[i], values[i]);
            }
        }
        catch (Exception e)
        {
            logger.Warn("Failed to load or parse the video title on off state. Using empty state-{0}", e.Message);
        }
    }

    public void StoreState()
    {
        try
        {
            // Keys and Values run in the same order as long as the dictionary is not changed in
            // between, which keeps the pairs matched.
            Preferences.SetString(KEYS_PROP, JsonArrayHelper.ToJson(videoTitlesOnOffStatus.Keys.ToArray()));
            Preferences.SetString(VALUES_PROP, JsonArrayHelper.ToJson(videoTitlesOnOffStatus.Values.ToArray()));
            // A parent's choice reaches the disk at once, so that no kill can undo it.
            Preferences.Save();
        }
        catch (Exception e)
        {
            logger.Warn("Failed to serialize or save the video title on off state. {0}", e.Message);
        }
    }
}
