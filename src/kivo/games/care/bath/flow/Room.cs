namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bathroom, put away while a theme's scenery stands around the tub.</summary>
public sealed class Room : Component
{
    public required SceneObject environment;

    protected override void OnEnable()
    {
        BathSignals.SHOW_ROOM.AddListener(Show);
        BathSignals.HIDE_ROOM.AddListener(Hide);
    }

    protected override void OnDisable()
    {
        BathSignals.SHOW_ROOM.RemoveListener(Show);
        BathSignals.HIDE_ROOM.RemoveListener(Hide);
    }

    void Show() => environment.SetActive(true);

    void Hide() => environment.SetActive(false);
}
