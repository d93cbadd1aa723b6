namespace Orvel.Kivo.Modules.Memory;

/// <summary>The dragon at the memory table, in what the child dressed it in.</summary>
public sealed class MemoryDragon : Component
{
    public required DragonGarmentHandler garments;

    protected override void OnStart() => garments.ApplyActiveGarments();
}
