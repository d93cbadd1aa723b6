namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bathroom, put away while a theme's scenery stands around the tub.</summary>
public sealed class Room : Component
{
    public required SceneObject environment;

    protected override void Listen(bool on)
    {
        BathSignals.SHOW_ROOM.Listen(Show, on);
        BathSignals.HIDE_ROOM.Listen(Hide, on);
    }

    void Show() => environment.SetActive(true);

    void Hide() => environment.SetActive(false);
}
