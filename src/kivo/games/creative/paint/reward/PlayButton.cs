namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>The chest's play button, which neither waits for nor takes the one-click lock.</summary>
public sealed class PlayButton : BaseButton
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ignoreButtonSelected = true;
    }
}
