/*
 * Carries the tweak panel's rows to and from one JSON file. Save reads each row through the data
 * services found below this object, puts the result in the scope's container and writes the whole
 * file again; Load finds a scope's container and hands its entries back to the rows by id. Signals
 * drive both, and the reset is a Load of the scope that OnStart saves, so that first Save has to
 * run before the rows are changed. The last container saved or found stays in memory as the
 * fallback for a Load.
 */
using System.Text.Json;
using Orvel.Tweakable.Data;

namespace Orvel.Tweakable.PersistenceService;

/// <summary>
/// Keeps the tweak panel's rows in a file of the data folder, one container per scope, and the values that the panel was built with
/// as the scope "Start", which the reset goes back to.
/// </summary>
public sealed class TweakablePersistenceService : Component
{
    /// <summary>
    /// Starts with a slash because it is joined to the data folder by plain concatenation.
    /// </summary>
    public const string TWEAKS_FILE_NAME = "/tweak_scope_data.json";
    public const string SCOPE_FOR_SAVING_START_VALUES = "Start";

    /// <summary>
    /// The data classes hold public fields, which System.Text.Json skips by default; without this
    /// option the rows would be neither written nor read.
    /// </summary>
    static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    public string filePath { get; private set; } = "";

    /// <summary>
    /// Filled by FindDataServices on first use. An empty array means that no row of that kind has
    /// been found yet.
    /// </summary>
    TweakableSliderDataService[] tweakableSliderDataService = [];
    TweakableTextDataService[] tweakableTextDataService = [];
    TweakableToggleDataService[] tweakableToggleDataService = [];

    /// <summary>
    /// Set by Save before it writes, and by Load when the file has the scope. A Load of a scope
    /// that was never saved therefore applies whatever was saved or loaded last.
    /// </summary>
    public TweakableContainerData? currentLoadedContainerData { get; private set; }

    protected override void OnCreate() => filePath = Platform.DataFolder + TWEAKS_FILE_NAME;

    protected override void Listen(bool on)
    {
        TweakableSignals.SaveTweaksSignal.Listen(Save, on);
        TweakableSignals.LoadTweaksSignal.Listen(Load, on);
        TweakableSignals.RefreshTweaksSignal.Listen(Refresh, on);
    }

    // The rows are built on the first frame, by the manager that comes before this service on the canvas.
    protected override void OnStart() => Save(SCOPE_FOR_SAVING_START_VALUES);

    public void Save(string scopeId)
    {
        FindDataServices();
        var container = new TweakableContainerData { scopeId = scopeId };
        container.SliderDataList.AddRange(tweakableSliderDataService.Select(service => service.GetData()));
        container.TextDataList.AddRange(tweakableTextDataService.Select(service => service.GetData()));
        container.ToggleDataList.AddRange(tweakableToggleDataService.Select(service => service.GetData()));
        currentLoadedContainerData = container;

        // The other scopes are read back first, since the write below replaces the whole file.
        // With nothing readable there, the new file holds this scope alone.
        var file = Read() ?? new TweakableScopeContainerData();
        var list = file.TweakableContainerList;
        var replaced = false;
        // Runs on after a match, so that containers sharing the scope id are all replaced and none
        // keeps old values.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].scopeId == scopeId)
            {
                (list[i], replaced) = (container, true);
            }
        }
        if (!replaced)
        {
            list.Add(container);
        }
        try
        {
            SafeFile.Replace(filePath, JsonSerializer.SerializeToUtf8Bytes(file, json));
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"The tweaks could not be saved to {filePath}: {exception.Message}");
        }
    }

    public void Load(string scopeId)
    {
        FindDataServices();
        // A missing file, an unreadable one and an unknown scope all end here without a match, and
        // leave the earlier container in place.
        if (Read()?.TweakableContainerList.FindLast(container => container.scopeId == scopeId) is { } found)
        {
            currentLoadedContainerData = found;
        }
        if (currentLoadedContainerData is not { } data)
        {
            return;
        }
        foreach (var entry in data.SliderDataList)
        {
            // Rows are matched by the text of their label. An entry without a row is skipped, and
            // a row without an entry keeps what it shows.
            Array.Find(tweakableSliderDataService, service => service.Id == entry.sliderId)?.SetData(entry);
        }
        foreach (var entry in data.TextDataList)
        {
            Array.Find(tweakableTextDataService, service => service.Id == entry.textDataId)?.SetData(entry.textData);
        }
        foreach (var entry in data.ToggleDataList)
        {
            Array.Find(tweakableToggleDataService, service => service.Id == entry.toggleId)?.SetData(entry.toggle);
        }
    }

    void Refresh() => Load(SCOPE_FOR_SAVING_START_VALUES);

    // Inactive rows count too: the panel is closed when the values that it starts with are saved.
    void FindDataServices()
    {
        // Each kind is looked up again only while its array is empty. Once one row is found the
        // array is kept, so rows of that kind added later are not picked up.
        if (tweakableSliderDataService.Length == 0)
        {
            tweakableSliderDataService = [.. Owner.GetAllInChildren<TweakableSliderDataService>(includeInactive: true)];
        }
        if (tweakableTextDataService.Length == 0)
        {
            tweakableTextDataService = [.. Owner.GetAllInChildren<TweakableTextDataService>(includeInactive: true)];
        }
        if (tweakableToggleDataService.Length == 0)
        {
            tweakableToggleDataService = [.. Owner.GetAllInChildren<TweakableToggleDataService>(includeInactive: true)];
        }
    }

    TweakableScopeContainerData? Read()
    {
        try
        {
            // A file that is absent gives null without a warning, while broken JSON or disk
            // trouble gives null with one.
            return File.Exists(filePath) ? Complete(JsonSerializer.Deserialize<TweakableScopeContainerData>(File.ReadAllText(filePath), json)) : null;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"The tweak file {filePath} could not be read: {exception.Message}");
            return null;
        }
    }

    // A field that the file leaves out, or gives as null, reads as its default.
    static TweakableScopeContainerData? Complete(TweakableScopeContainerData? file)
    {
        if (file is null)
        {
            return null;
        }
        // The fallback covers an explicit null list, and OfType drops null elements: [null, {...}]
        // becomes a list of one. Null strings inside the rows are left, as SetData and the id
        // comparison cope with them.
        file.TweakableContainerList = [.. (file.TweakableContainerList ?? []).OfType<TweakableContainerData>()];
        foreach (var container in file.TweakableContainerList)
        {
            container.scopeId ??= "";
            container.SliderDataList = [.. (container.SliderDataList ?? []).OfType<SliderData>()];
            container.TextDataList = [.. (container.TextDataList ?? []).OfType<TextData>()];
            container.ToggleDataList = [.. (container.ToggleDataList ?? []).OfType<ToggleData>()];
        }
        return file;
    }
}
