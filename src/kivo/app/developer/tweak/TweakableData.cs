namespace Orvel.Tweakable.Data;

/// <summary>The tweak file: one container of rows for each scope, and one for the values that a panel started with.</summary>
public sealed class TweakableScopeContainerData
{
    public List<TweakableContainerData> TweakableContainerList = [];
}

/// <summary>The rows of one scope.</summary>
public sealed class TweakableContainerData
{
    public string scopeId = "";
    public List<SliderData> SliderDataList = [];
    public List<TextData> TextDataList = [];
    public List<ToggleData> ToggleDataList = [];
}

/// <summary>A number row: its range fields' texts, the value and the text on the handle.</summary>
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
