namespace Orvel.Kivo.Modules.Draw.Dragon;

/// <summary>The dragon that watches the child paint, in the clothes it wears.</summary>
public sealed class DrawDragon : Component
{
    public required DragonGarmentHandler garmentHandler;

    protected override void OnStart() => garmentHandler.ApplyActiveGarments();
}
