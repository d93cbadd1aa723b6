namespace Orvel.Kivo.Characters;

/// <summary>The one dragon, which every scene borrows.</summary>
public sealed class Dragon : Component
{
    public required DragonVoice voice;
    public required DragonGarmentHandler dragonGarmentMeshHandler;

    public void Hide() => Owner.SetActive(false);

    public void Reset() { }
}
