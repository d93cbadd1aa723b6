using System.Globalization;
using System.Text;

namespace Orvel.Tweakable;

/// <summary>
/// Makes the tweak panel's rows: a slider for a number, a switch for a flag and a field for a text, each writing straight into its
/// live object, and a header above the rows of each object, all in order of name.
/// </summary>
public sealed class TweakableAttributeGuiFactory : Component
{
    public const string STRING_TO_FLOAT_FORMAT_TEMPLATE = "F{0}";
    static readonly CompositeFormat FloatFormat = CompositeFormat.Parse(STRING_TO_FLOAT_FORMAT_TEMPLATE);
    const string HEADER_SUFFIX = "_header";

    public required SceneObject guiContentParent;
    public required Template textTemplate;
    public required Template numberTemplate;
    public required Template toggleTemplate;
    public required Template headerTemplate;

    readonly Logger logger = LogManager.GetLogger(typeof(TweakableAttributeGuiFactory));
    readonly List<SceneObject> objects = [];
    readonly Dictionary<object, string> textForms = new(ReferenceEqualityComparer.Instance);

    public List<TweakableUiComponent> uiComponents { get; } = [];

    /// <summary>Rows and headers, in the order shown.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Builds a row for each marked member of the scene's running components, and of the holders that they mark.</summary>
    public void Generate(TweakableScope scope)
    {
        ClearTweakableGui();
        // Those of active objects, whether enabled yet or not: a game may switch its touch handling on only when play begins.
        var components = Scenes.FindAll<Component>().Where(component => !IsInside(component));
        // The tuning records that the scene holds count as loaded, also those of objects that are not out yet.
        var records = Scenes.FindAll<Component>(includeInactive: true).Where(component => !IsInside(component))
            .SelectMany(component => TweakableMember.Holders(component, scope)).Where(holder => holder is not Component and not SceneObject);
        textForms.Clear();
        foreach (var member in TweakableMember.Find(components.Concat(records), scope))
        {
            DoInstantiateTweakableGui(member);
        }
        FinishTweakableSetup();
    }

    public void ClearTweakableGui()
    {
        objects.ForEach(o => o.Destroy());
        objects.Clear();
        uiComponents.Clear();
    }

    /// <summary>The part of a row's name before the last "_": the object that the row belongs to.</summary>
    public static string GetHeaderName(string rowName) => rowName.LastIndexOf('_') is >= 0 and var cut ? rowName[..cut] : rowName;

    /// <summary>The object's name and class, or the class of a record; numbered when several share it, so that every row's name is its own.</summary>
    string TextForm(object target)
    {
        if (!textForms.TryGetValue(target, out var form))
        {
            var plain = target is Component component ? $"{component.Owner.Name} ({target.GetType().Name})" : target.GetType().Name;
            var taken = textForms.Values.Count(other => other == plain || other.StartsWith(plain + " ", StringComparison.Ordinal));
            form = taken == 0 ? plain : $"{plain} {taken + 1}";
            textForms[target] = form;
        }
        return form;
    }

    bool IsInside(Component component)
    {
        for (var o = component.Owner; o is not null; o = o.Parent)
        {
            if (o == Owner)
            {
                return true;
            }
        }
        return false;
    }

    void DoInstantiateTweakableGui(TweakableMember member)
    {
        SceneObject? row = null;
        if (member.Type == typeof(bool))
        {
            row = InstantiateBoolGui(member);
        }
        else if (member.Type == typeof(int) || member.Type == typeof(float))
        {
            row = InstantiateNumberGui(member);
        }
        else if (member.Type == typeof(string))
        {
            row = InstantiateStringGui(member);
        }
        else
        {
            logger.Error("Unsupported tweakable attribute type:{0}", member.Type);
        }
        if (row is not null)
        {
            var component = row.Require<TweakableUiComponent>();
            component.Init(member, TextForm(member.Target));
            uiComponents.Add(component);
        }
    }

    SceneObject InstantiateBoolGui(TweakableMember member)
    {
        var row = toggleTemplate.Instantiate(guiContentParent);
        var toggle = row.GetInChildren<Toggle>(includeInactive: true)!;
        toggle.IsOn = (bool)member.Value!;
        toggle.ValueChanged += on => member.Value = on;
        return row;
    }

    SceneObject InstantiateStringGui(TweakableMember member)
    {
        var row = textTemplate.Instantiate(guiContentParent);
        var field = row.GetInChildren<TextField>(includeInactive: true)!;
        field.Value = (string?)member.Value ?? "";
        field.ValueChanged += text => member.Value = text;
        return row;
    }

    SceneObject InstantiateNumberGui(TweakableMember member)
    {
        var mark = member.Mark;
        var whole = member.Type == typeof(int);
        var format = string.Format(CultureInfo.InvariantCulture, FloatFormat, mark.Precision);
        var row = numberTemplate.Instantiate(guiContentParent);
        var slider = row.GetInChildren<Slider>(includeInactive: true)!;
        slider.WholeNumbers = whole;

        // The listeners come first, so that the range follows the texts that the fields begin with.
        var min = row.Find("InputField Min")!.Require<TextField>();
        min.ValueChanged += text => UpdateSliderRange(text, whole, value => slider.Min = value);
        min.Value = mark.Min.ToString(format, CultureInfo.InvariantCulture);
        var max = row.Find("InputField Max")!.Require<TextField>();
        max.ValueChanged += text => UpdateSliderRange(text, whole, value => slider.Max = value);
        max.Value = mark.Max.ToString(format, CultureInfo.InvariantCulture);

        var handle = slider.Owner.GetInChildren<Text>(includeInactive: true)!;
        slider.ValueChanged += value =>
        {
            if (whole)
            {
                var rounded = (int)MathF.Round(value, MidpointRounding.ToEven);
                member.Value = rounded;
                handle.Value = rounded.ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                member.Value = value;
                handle.Value = value.ToString(format, CultureInfo.InvariantCulture);
            }
        };
        // A member outside the range is written back clamped.
        var current = Convert.ToSingle(member.Value, CultureInfo.InvariantCulture);
        slider.Value = current;
        handle.Value = whole ? ((int)slider.Value).ToString(CultureInfo.InvariantCulture) : slider.Value.ToString(format, CultureInfo.InvariantCulture);
        if (slider.Fill is { } fill)
        {
            fill.Owner.Require<Image>().Color = mark.Color.ToColor();
        }
        return row;
    }

    /// <summary>A text that does not read as the member's kind of number changes nothing.</summary>
    static void UpdateSliderRange(string text, bool whole, Action<float> set)
    {
        if (whole && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var integer))
        {
            set(integer);
        }
        else if (!whole && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            set(number);
        }
    }

    void FinishTweakableSetup()
    {
        var rows = uiComponents.Select(component => component.Owner).ToList();
        objects.AddRange(rows);
        foreach (var header in rows.Select(row => GetHeaderName(row.Name)).Distinct())
        {
            var o = headerTemplate.Instantiate(guiContentParent);
            o.Name = header + HEADER_SUFFIX;
            o.GetInChildren<Text>(includeInactive: true)!.Value = header;
            objects.Add(o);
        }
        var sorted = objects.OrderBy(o => o.Name.Replace(HEADER_SUFFIX, "", StringComparison.Ordinal), StringComparer.Ordinal).ToList();
        objects.Clear();
        objects.AddRange(sorted);
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].SiblingIndex = i;
        }
    }
}
