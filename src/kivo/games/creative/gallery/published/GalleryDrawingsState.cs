/*
 * Keeps an unwrapped flag for each image id in memory and mirrors it in the preferences. The state
 * is loaded on creation, UpdateState replaces the set of known ids with the current drawings, and
 * MarkAsUnboxed raises a flag within that set. An id must therefore have passed through
 * UpdateState, or come from storage, before it can be marked.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>Remembers, for each published drawing, whether the child has unwrapped it.</summary>
public sealed class GalleryDrawingsState : Singleton<GalleryDrawingsState>
{
    /// <summary>
    /// The dictionary is stored as two arrays under two keys; the id at index i belongs to the flag
    /// at index i.
    /// </summary>
    public const string KEYS = "gallery.drawingsstate.keys";
    public const string VALUES = "gallery.drawingsstate.values";

    Dictionary<string, bool> drawingsUnboxedStatus = [];
    readonly Logger logger = LogManager.GetLogger(typeof(GalleryDrawingsState));

    /// <summary>
    /// An unknown id counts as still wrapped.
    /// </summary>
    public bool HasBeenUnboxed(string imageId) => drawingsUnboxedStatus.GetValueOrDefault(imageId);

    /// <summary>An id that is not known is not added.</summary>
    public void MarkAsUnboxed(string imageId)
    {
        if (drawingsUnboxedStatus.ContainsKey(imageId))
        {
            drawingsUnboxedStatus[imageId] = true;
        }
        StoreState();
    }

    /// <summary>Keeps exactly these drawings, each with its stored flag; true when any of them was not known.</summary>
    public bool UpdateState(List<Drawing> drawings)
    {
        // Built beside the old dictionary, which is still needed to look up flags and to spot new
        // ids. With a = true and b = false stored, the drawings b and c give b = false and c =
        // false and return true; a is forgotten, and would come back wrapped.
        var updated = new Dictionary<string, bool>();
        var anyNew = false;
        foreach (var drawing in drawings)
        {
            var id = drawing.GetImageId();
            anyNew |= !drawingsUnboxedStatus.ContainsKey(id);
            updated[id] = drawingsUnboxedStatus.GetValueOrDefault(id);
        }
        drawingsUnboxedStatus = updated;
        StoreState();
        return anyNew;
    }

    public void LoadState()
    {
        drawingsUnboxedStatus = [];
        if (!Preferences.Has(KEYS) || !Preferences.Has(VALUES))
        {
            return;
        }
        try
        {
            var keys = JsonArrayHelper.FromJson<string>(Preferences.GetString(KEYS));
            var values = JsonArrayHelper.FromJson<bool>(Preferences.GetString(VALUES));
            // Arrays of different lengths can no longer be paired, so none of the flags are used.
            if (keys.Length != values.Length)
            {
                logger.Warn("The persisted data is corrupt. keys: {0}. values: {1}. Using empty state.", keys.Length, values.Length);
                return;
            }
            for (var i = 0; i < keys.Length; i++)
            {
                drawingsUnboxedStatus[keys[i]] = values[i];
            }
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or ArgumentException)
        {
            logger.Warn("Failed to load or parse the gallery state. Using empty state- {0}", exception.Message);
        }
    }

    public void StoreState()
    {
        try
        {
            // Keys and Values list their entries in the same order, which keeps the two arrays
            // paired. A failure to save is only logged; the flags in memory stay valid for this
            // run.
            Preferences.SetString(KEYS, JsonArrayHelper.ToJson(drawingsUnboxedStatus.Keys.ToArray()));
            Preferences.SetString(VALUES, JsonArrayHelper.ToJson(drawingsUnboxedStatus.Values.ToArray()));
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or NotSupportedException or IOException)
        {
            logger.Warn("Failed to serialize or save the gallery state. {0}", exception.Message);
        }
    }

    protected override void OnCreate() => LoadState();
}
