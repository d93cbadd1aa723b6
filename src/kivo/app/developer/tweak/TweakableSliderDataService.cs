using Orvel.Tweakable.Data;

namespace Orvel.Tweakable.PersistenceService;

/// <summary>Reads and sets what a number row shows, for the tweak file.</summary>
public sealed class TweakableSliderDataService : Component
{
    public Slider? slider;
    public TextField? minValue;
    public TextField? maxValue;
    public Text? textOnHandle;
    public TweakableUiComponent? tweakableUiComponent;
    public Text? sliderId;

    protected override void OnCreate()
    {
        if (slider is null)
        {
            Log.Error("The Slider is a required component");
        }
        if (sliderId is null)
        {
            Log.Error("The sliderId (text label) is a required component");
        }
    }

    public SliderData GetData() => new()
    {
        sliderId = sliderId?.Value ?? "",
        Min = minValue?.Value ?? "",
        Max = maxValue?.Value ?? "",
        Value = slider?.Value ?? 0,
        TextOnHandle = textOnHandle?.Value ?? "",
    };

    public string Id => sliderId?.Value ?? "";

    /// <summary>The range first, so that a saved value beyond the range that the panel began with is not clamped away.</summary>
    public void SetData(SliderData data)
    {
        minValue?.Value = data.Min ?? "";
        maxValue?.Value = data.Max ?? "";
        slider?.Value = data.Value;
        textOnHandle?.Value = data.TextOnHandle ?? "";
    }
}
