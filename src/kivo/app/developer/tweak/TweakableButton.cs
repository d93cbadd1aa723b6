namespace Orvel.Tweakable;

/// <summary>The hidden way into the tweak panel: it opens only when held for <see cref="requiredTime"/> seconds, counting down on itself.</summary>
public sealed class TweakableButton : Component, IPressListener
{
    public int requiredTime = 3;
    public required SceneObject tweaksPanel;
    public required Text text;

    float timeSinceDown;
    bool pressInProgress;
    string defaltText = "";

    protected override void OnCreate() => defaltText = text.Value;

    public void Show() => Owner.SetActive(true);

    public void OnPointerDown(PointerEvent pointer) => (pressInProgress, timeSinceDown) = (true, Clock.Time);

    public void OnPointerUp(PointerEvent pointer)
    {
        pressInProgress = false;
        text.Value = defaltText;
        // The clock counts in frames, so that exactly the required time may read a hair short of it.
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
            var left = (int)MathF.Ceiling(MathF.Max(timeSinceDown + requiredTime - Clock.Time, 0));
            text.Value = $"{defaltText} ({left})";
        }
    }
}
