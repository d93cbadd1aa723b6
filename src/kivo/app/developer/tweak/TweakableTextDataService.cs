/*
 * Links a text row's input field and id label to the persistence service, which collects GetData
 * on a save and, on a load, picks the row by Id and calls SetData.
 */
using Orvel.Tweakable.Data;

namespace Orvel.Tweakable.PersistenceService;

/// <summary>Reads and sets what a text row shows, for the tweak file.</summary>
public sealed class TweakableTextDataService : Component
{
    public TextField? textDataInputField;
    public Text? textId;
    public TweakableUiComponent? tweakableUiComponent;

    protected override void OnCreate()
    {
        if (textDataInputField is null)
        {
            Log.Error("The InputField is a required component");
        }
        if (textId is null)
        {
            Log.Error("The textId (text label) is a required component");
        }
    }

    /// <summary>
    /// An unset label gives an empty id rather than an exception.
    /// </summary>
    public string Id => textId?.Value ?? "";

    public TextData GetData() => new() { textData = textDataInputField?.Value ?? "", textDataId = Id };

    public void SetData(string text) => textDataInputField?.Value = text ?? "";
}
