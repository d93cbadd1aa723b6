/*
 * Links a switch row to the persistence service, which collects GetData on a save and calls
 * SetData on the row whose Id matches on a load.
 */
using Orvel.Tweakable.Data;

namespace Orvel.Tweakable.PersistenceService;

/// <summary>Reads and sets what a switch row shows, for the tweak file.</summary>
public sealed class TweakableToggleDataService : Component
{
    public Toggle? toggle;
    public Text? toggleId;
    public TweakableUiComponent? tweakableUiComponent;

    protected override void OnCreate()
    {
        if (toggle is null)
        {
            Log.Error("The Toggle is a required component");
        }
        if (toggleId is null)
        {
            Log.Error("The toggleId (text label) is a required component");
        }
    }

    public string Id => toggleId?.Value ?? "";

    /// <summary>
    /// Without a switch the row is still saved, as off.
    /// </summary>
    public ToggleData GetData() => new() { toggle = toggle?.IsOn ?? false, toggleId = Id };

    public void SetData(bool on) => toggle?.IsOn = on;
}
