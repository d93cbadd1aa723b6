namespace Orvel.Tweakable;

/// <summary>One row of the tweak panel: it names its value, on its own label and in its object's name, and knows its scope.</summary>
public sealed class TweakableUiComponent : Component
{
    /// <summary>The label that the row's data is filed under; it holds the row's whole name.</summary>
    public required Text idLabel;

    public string scopeName = "";

    /// <param name="textForm">How the row names the object that holds the value.</param>
    public void Init(TweakableMember member, string textForm)
    {
        var mark = member.Mark;
        var label = Owner.Find("Label")!.Require<Text>();
        (label.Value, label.Color) = (member.Name, mark.Color.ToColor());
        Owner.Name = (mark.Prefix.Length > 0 ? mark.Prefix + " " : "") + textForm + "_" + member.Name;
        idLabel.Value = Owner.Name;
        scopeName = mark.Scope.ToString();
    }

}
