namespace Orvel.Engine;

/// <summary>
/// Marks an opaque picture that can fill the screen, such as a menu's backdrop. While it shows whole over the whole screen,
/// the cameras and the screen canvases beneath its own are not drawn, since none of them would be seen.
/// </summary>
public sealed class ScreenCover : EngineComponent
{
    static readonly List<ScreenCover> running = [];

    /// <summary>The sorting order of the highest canvas that a cover now fills the screen on, if any.</summary>
    internal static int? CoveredBelow()
    {
        int? highest = null;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].Covers(out var order) && !(order <= highest))
            {
                highest = order;
            }
        }
        return highest;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    bool Covers(out int order)
    {
        order = 0;
        if (Owner.Get<Image>() is not { IsRunning: true, Fill: 1, KeepsAspect: false, Sprite: { } sprite } image
            || !sprite.Texture.IsOpaque || sprite.Trim.Size != sprite.PixelSize || (image.Color * image.Tint).A < 1
            || Owner.Get<ControlRect>() is not { Canvas: { Space: CanvasSpace.Screen } canvas } rect)
        {
            return false;
        }
        // A see-through group or a clipping parent between the picture and its canvas lets what is beneath show.
        for (var o = Owner; o is not null; o = o == canvas.Owner ? null : o.Parent)
        {
            if (o.Get<ControlGroup>() is { Enabled: true, Alpha: < 1 } || (o != Owner && o.Get<Clipper>() is { IsRunning: true }))
            {
                return false;
            }
        }
        var shown = rect.ScreenRect;
        order = canvas.SortingOrder;
        return shown.X <= 0.5f && shown.Y <= 0.5f && shown.Right >= Screen.Width - 0.5f && shown.Top >= Screen.Height - 0.5f;
    }
}
