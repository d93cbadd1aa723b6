/*
 * Builds the rows for a scene's tuning values, keeps them in a JSON file and opens a tweak panel
 * after a long press. On start, TweakPanel makes a Row for each marked member and saves the values
 * as the scope "Start". A Row carries two closures, Write and Apply, which copy its controls to
 * and from a TweakableContainerData; Save and Load run them over the rows. The button methods only
 * dispatch signals, which reach the panel between OnEnable and OnDisable. TweakableButton works
 * apart from this and knows only the object that it activates.
 */
using System.Globalization;
using System.Text.Json;
using Orvel.Tweakable;

namespace Orvel.Kivo.App.AppDebug;

/// <summary>
/// The debug build's tweak panel: a row for every marked tuning value of the scene, written straight into the live object,
/// and a file that keeps the rows per scope. The values that the panel found are kept as the scope "Start", for the reset.
/// </summary>
public sealed class TweakPanel : Component
{
    /// <summary>
    /// The leading slash is the separator, because filePath simply appends this name to the data
    /// folder.
    /// </summary>
    public const string TWEAKS_FILE_NAME = "/tweak_scope_data.json";
    public const string SCOPE_FOR_SAVING_START_VALUES = "Start";
    const string STRING_TO_FLOAT_FORMAT_TEMPLATE = "F{0}";

    /// <summary>
    /// The data classes hold public fields, which System.Text.Json leaves out by default; without
    /// this option the scopes and their rows would not be written.
    /// </summary>
    static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    public TweakableScope currentScope;
    public required SceneObject guiContentParent;

    readonly Logger logger = LogManager.GetLogger(typeof(TweakPanel));
    readonly List<Row> rows = [];
    /// <summary>
    /// The container last saved or loaded, which Load uses when the file has none for the scope
    /// asked for.
    /// </summary>
    TweakableContainerData? currentLoadedContainerData;

    public string filePath => Platform.DataFolder + TWEAKS_FILE_NAME;

    public IReadOnlyList<string> RowNames => [.. rows.Select(row => row.Id)];

    protected override void OnEnable()
    {
        TweakableSignals.SaveTweaksSignal.AddListener(Save);
        TweakableSignals.LoadTweaksSignal.AddListener(Load);
        TweakableSignals.RefreshTweaksSignal.AddListener(Refresh);
    }

    protected override void OnDisable()
    {
        TweakableSignals.SaveTweaksSignal.RemoveListener(Save);
        TweakableSignals.LoadTweaksSignal.RemoveListener(Load);
        TweakableSignals.RefreshTweaksSignal.RemoveListener(Refresh);
    }

    protected override void OnStart()
    {
        // The rows must exist first, since Save writes what their controls hold. Numbers have been
        // brought into their range by then, so a reset returns to the clamped value.
        GenerateGuiForTweakableAttributes();
        Save(SCOPE_FOR_SAVING_START_VALUES);
    }

    /// <summary>
    /// Goes through the signal instead of calling Save, so other listeners hear it too and a
    /// disabled panel does not respond.
    /// </summary>
    public void SaveTweakableAttributes() => TweakableSignals.SaveTweaksSignal.Dispatch(currentScope.ToString());

    public void LoadTweakableAttributes() => TweakableSignals.LoadTweaksSignal.Dispatch(currentScope.ToString());

    public void RefreshTweakableAttributes() => TweakableSignals.RefreshTweaksSignal.Dispatch();

    /// <summary>
    /// Can be run again: the old rows are destroyed first. Only enabled components on active
    /// objects are searched, and a member whose type MakeRow does not support gets no row.
    /// </summary>
    public void GenerateGuiForTweakableAttributes()
    {
        foreach (var row in rows)
        {
            row.Object.Destroy();
        }
        rows.Clear();
        var components = Scenes.FindAll<Component>().Where(component => component.Enabled && component.Owner.ActiveInHierarchy);
        foreach (var member in TweakableMember.Find(components, currentScope))
        {
            if (MakeRow(member) is { } row)
            {
                rows.Add(row);
            }
        }
        // Ordinal order by id puts the members of one object side by side. Only the display is
        // sorted; the rows list, and RowNames with it, keeps the order in which the members were
        // found.
        var ordered = rows.OrderBy(row => row.Id, StringComparer.Ordinal).ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            ordered[i].Object.SiblingIndex = i;
        }
    }

    /// <summary>
    /// Replaces the container of one scope and writes the whole file again, so the other scopes
    /// that were read are kept. With no file to read it starts from an empty list.
    /// </summary>
    public void Save(string scopeId)
    {
        var container = new TweakableContainerData { scopeId = scopeId };
        foreach (var row in rows)
        {
            row.Write(container);
        }
        var file = Read() ?? new TweakableScopeContainerData();
        var index = file.TweakableContainerList.FindIndex(existing => existing.scopeId == scopeId);
        if (index >= 0)
        {
            // Inserting at the first match's old place keeps the order and leaves one container
            // per scope. With scopes B, A, C, A, saving A finds index 1, removal leaves B, C, and
            // the insert gives B, A, C. Nothing before the index is removed, so it stays valid.
            file.TweakableContainerList.RemoveAll(existing => existing.scopeId == scopeId);
            file.TweakableContainerList.Insert(index, container);
        }
        else
        {
            file.TweakableContainerList.Add(container);
        }
        File.WriteAllText(filePath, JsonSerializer.Serialize(file, json));
        currentLoadedContainerData = container;
    }

    /// <summary>
    /// Applies the scope's last container in the file, or else the one held in memory; with
    /// neither, the rows stay as they are. Setting the controls runs their change handlers, which
    /// write the values into the live objects.
    /// </summary>
    public void Load(string scopeId)
    {
        if (Read()?.TweakableContainerList.FindLast(container => container.scopeId == scopeId) is { } found)
        {
            currentLoadedContainerData = found;
        }
        if (currentLoadedContainerData is not { } data)
        {
            return;
        }
        foreach (var row in rows)
        {
            row.Apply(data);
        }
    }

    void Refresh() => Load(SCOPE_FOR_SAVING_START_VALUES);

    /// <summary>
    /// Gives null both for a missing file and for malformed JSON, so callers need only one check.
    /// Other failures, such as an IOException, pass through to the caller.
    /// </summary>
    TweakableScopeContainerData? Read()
    {
        try
        {
            return File.Exists(filePath) ? JsonSerializer.Deserialize<TweakableScopeContainerData>(File.ReadAllText(filePath), json) : null;
        }
        catch (JsonException e)
        {
            logger.Warn("The tweak file could not be read: {0}", e.Message);
            return null;
        }
    }

    Row? MakeRow(TweakableMember member)
    {
        var mark = member.Mark;
        // The id ties a row to its saved entry. Prefix "Ball", object "Player", class Mover and
        // member Speed give "Ball Player (Mover)_Speed"; if any of these is renamed, the old entry
        // no longer matches and is passed over.
        var id = (mark.Prefix.Length > 0 ? mark.Prefix + " " : "") + Describe(member.Target) + "_" + member.Name;
        var colour = ColourNamed(mark.Color);
        if (member.Type == typeof(bool))
        {
            var row = CheckBox(id, member.Name, (bool)member.Value!, on => member.Value = on).Sized(1000, 70).Spawn(guiContentParent);
            row.Find("Label")!.Require<Text>().Color = colour;
            return new Row(id, row, container => container.ToggleDataList.Add(new ToggleData { toggleId = id, toggle = row.Require<Toggle>().IsOn }),
                data =>
                {
                    if (data.ToggleDataList.Find(entry => entry.toggleId == id) is { } entry)
                    {
                        row.Require<Toggle>().IsOn = entry.toggle;
                    }
                });
        }
        if (member.Type == typeof(string))
        {
            var row = Row(id, 20, Label("Label", member.Name, 28, colour).Sized(420, 70),
                TextBox("Text", (string?)member.Value ?? "", changed: text => member.Value = text).Sized(560, 70)).Sized(1000, 70).Spawn(guiContentParent);
            var field = row.Find("Text")!.Require<TextField>();
            return new Row(id, row, container => container.TextDataList.Add(new TextData { textDataId = id, textData = field.Value }),
                data =>
                {
                    if (data.TextDataList.Find(entry => entry.textDataId == id) is { } entry)
                    {
                        field.Value = entry.textData;
                    }
                });
        }
        if (member.Type == typeof(float) || member.Type == typeof(int))
        {
            return NumberRow(member, id, colour);
        }
        logger.Error("Unsupported tweakable attribute type:{0}", member.Type);
        return null;
    }

    Row NumberRow(TweakableMember member, string id, Color colour)
    {
        var whole = member.Type == typeof(int);
        // A precision of 2 gives "F2", which writes 1.5 as "1.50". The invariant culture keeps the
        // decimal point that SetRange expects when it reads the limits back.
        var format = string.Format(CultureInfo.InvariantCulture, STRING_TO_FLOAT_FORMAT_TEMPLATE, member.Mark.Precision);
        // Changed captures this variable before the label exists, so it stays null while the row
        // is being built and a call in that time skips the label.
        Text? handleText = null;
        void Changed(float value)
        {
            // Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
            var kept = whole ? MathF.Round(value) : value;
            member.Value = whole ? (int)kept : kept;
            if (handleText is not null)
            {
                handleText.Value = kept.ToString(format, CultureInfo.InvariantCulture);
            }
        }
        var row = Row(id, 12,
                Label("Label", member.Name, 26, colour).Aligned(Anchor.Left).Sized(300, 70).Shrinking(),
                TextBox("Min", member.Mark.Min.ToString(format, CultureInfo.InvariantCulture)).Sized(130, 70),
                SliderBar("Slider", member.Mark.Min, member.Mark.Max, Convert.ToSingle(member.Value, CultureInfo.InvariantCulture), Changed).Sized(300, 70),
                TextBox("Max", member.Mark.Max.ToString(format, CultureInfo.InvariantCulture)).Sized(130, 70),
                Label("Value", "", 26, colour).Sized(100, 70))
            .Sized(1000, 74).Spawn(guiContentParent);
        var slider = row.Find("Slider")!.Require<Slider>();
        handleText = row.Find("Value")!.Require<Text>();
        var (min, max) = (row.Find("Min")!.Require<TextField>(), row.Find("Max")!.Require<TextField>());
        // The slider was built with the same limits that the fields show, so the listeners are
        // needed only for later edits and for Apply.
        min.ValueChanged += text => SetRange(text, v => slider.Min = v);
        max.ValueChanged += text => SetRange(text, v => slider.Max = v);
        // A value outside the range is brought into it, and the object with it.
        Changed(slider.Value);
        return new Row(id, row,
            container => container.SliderDataList.Add(new SliderData
            {
                sliderId = id,
                Min = min.Value,
                Max = max.Value,
                Value = slider.Value,
                TextOnHandle = handleText.Value,
            }),
            data =>
            {
                if (data.SliderDataList.Find(entry => entry.sliderId == id) is { } entry)
                {
                    // The range first, so that a saved value outside the panel's first range is not clamped away.
                    (min.Value, max.Value) = (entry.Min, entry.Max);
                    slider.Value = entry.Value;
                    // This comes last, because setting the slider's value may rewrite the handle's
                    // text through Changed.
                    handleText.Value = entry.TextOnHandle;
                }
            });
    }

    /// <summary>
    /// Text that does not parse, such as an empty field or a lone "-" during typing, leaves the
    /// range as it was.
    /// </summary>
    static void SetRange(string text, Action<float> set)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            set(value);
        }
    }

    static string Describe(object target) =>
        target is Component component ? $"{component.Owner.Name} ({target.GetType().Name})" : target.GetType().Name;

    /// <summary>
    /// Matching is case-sensitive, and a name that is not listed, such as "gray", gives black.
    /// </summary>
    static Color ColourNamed(string name) => name switch
    {
        "red" => Palette.Berry,
        "green" => Palette.Leaves,
        "blue" => Palette.Blue,
        "yellow" => Palette.Sun,
        "white" => Color.White,
        _ => Color.Black,
    };

    /// <summary>
    /// Write adds the row's current value to a container under the row's id, and Apply looks that
    /// id up again and leaves the row alone when it finds none.
    /// </summary>
    sealed record Row(string Id, SceneObject Object, Action<TweakableContainerData> Write, Action<TweakableContainerData> Apply);
}

/// <summary>The long-pressed button that opens the tweak panel: three seconds, counted down on it.</summary>
public sealed class TweakableButton : Component, IPressListener
{
    public int requiredTime = 3;
    public required SceneObject tweaksPanel;
    public required Text text;

    /// <summary>
    /// The clock time at which the press began, not a duration; the time held is Clock.Time less
    /// this.
    /// </summary>
    float timeSinceDown;
    bool pressInProgress;
    string defaltText = "";

    /// <summary>
    /// Kept before any countdown is appended, so that OnPointerUp can put the plain label back.
    /// </summary>
    protected override void OnCreate() => defaltText = text.Value;

    protected override void OnStart() => Owner.SetActive(Platform.IsDebugBuild);

    public void OnPointerDown(PointerEvent pointer) => (pressInProgress, timeSinceDown) = (true, Clock.Time);

    public void OnPointerUp(PointerEvent pointer)
    {
        pressInProgress = false;
        text.Value = defaltText;
        // The panel opens on release, not when the count reaches 0. The 0.001 allows for float
        // error, so a press measured as 2.9995 seconds still counts as three.
        if (Clock.Time - timeSinceDown >= requiredTime - 0.001f)
        {
            Owner.SetActive(false);
            tweaksPanel.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        if (pressInProgress)
        {
            // Rounding up makes the count start at 3 and reach 0 only when the time is up: after
            // 0.4 seconds, 2.6 left shows as 3. Max holds it at 0 if the press goes on.
            var left = (int)MathF.Ceiling(MathF.Max(timeSinceDown + requiredTime - Clock.Time, 0));
            text.Value = $"{defaltText} ({left})";
        }
    }
}

/// <summary>The tweak file: one container of rows per scope.</summary>
public sealed class TweakableScopeContainerData
{
    public List<TweakableContainerData> TweakableContainerList = [];
}

/// <summary>
/// The saved rows of one scope, split by kind of control. The field names are the JSON keys, so
/// renaming one cuts it off from files already written.
/// </summary>
public sealed class TweakableContainerData
{
    public string scopeId = "";
    public List<SliderData> SliderDataList = [];
    public List<TextData> TextDataList = [];
    public List<ToggleData> ToggleDataList = [];
}

/// <summary>
/// Min and Max are kept as the texts of their fields, because Apply restores the range by setting
/// those fields and letting their listeners parse them.
/// </summary>
public sealed class SliderData
{
    public string sliderId = "";
    public string Min = "";
    public string Max = "";
    public float Value;
    public string TextOnHandle = "";
}

public sealed class TextData
{
    public string textData = "";
    public string textDataId = "";
}

public sealed class ToggleData
{
    public string toggleId = "";
    public bool toggle;
}
