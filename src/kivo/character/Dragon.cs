namespace Orvel.Kivo.Characters;

/// <summary>The one dragon, which every scene borrows.</summary>
public sealed class Dragon : Component
{
    public DragonVoice voice = new();
    public DragonGarmentHandler dragonGarmentMeshHandler = new();

    public void Hide() => Owner.SetActive(false);

    public void Reset() { }
}
