namespace Orvel.Kivo.Modules.Dance;

/// <summary>Dresses the dancing dragon in what the dragon wears today.</summary>
public sealed class DanceDragon : Component
{
    protected override void OnStart()
    {
        if (Owner.Get<DragonGarmentHandler>() is not { } garments)
        {
            Log.Warning("We are missing the DragonGarmentHandler and hence the dragon will miss the clothes!");
            return;
        }
        garments.ApplyActiveGarments();
    }
}
