namespace Orvel.Kivo.Modules.Memory;

/// <summary>
/// Stops drawing its object while the camera has settled on a shot that cannot show it: the dragon behind the table,
/// which the close view of the cards hides, costs as much to draw as all the rest.
/// </summary>
public sealed class OutOfShot : Component
{
    public required CameraBlender blender;
    public required CameraShot shot;

    // Those switched off here, and only those: what was off already stays off.
    readonly List<Renderer> hidden = [];

    protected override void OnFrame()
    {
        var hide = blender.ActiveShot == shot && !blender.IsBlending;
        if (hide && hidden.Count == 0)
        {
            hidden.AddRange(Owner.GetAllInChildren<Renderer>(includeInactive: true).Where(renderer => renderer.Enabled));
            hidden.ForEach(renderer => renderer.Enabled = false);
        }
        else if (!hide && hidden.Count > 0)
        {
            hidden.ForEach(renderer => renderer.Enabled = true);
            hidden.Clear();
        }
    }

    protected override void OnDisable()
    {
        hidden.ForEach(renderer => renderer.Enabled = true);
        hidden.Clear();
    }
}
