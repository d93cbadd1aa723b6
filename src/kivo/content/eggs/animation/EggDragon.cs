/*
 * Dresses the small dragon when it starts and passes the egg's taps and opening on to its
 * animation.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The small dragon beside the egg, dressed like the app's dragon.</summary>
public sealed class EggDragon : Component
{
    public required EggDragonAnimation dragonAnimation;
    public required DragonGarmentHandler garments;

    public void EggTapped() => dragonAnimation.ReactToEggTapped();

    public void EggOpened() => dragonAnimation.ReactToEggOpened();

    protected override void OnStart()
    {
        garments.ApplyActiveGarments();
        if (garments.IsDragonDressed())
        {
            // Done after the garments are applied, and recursively, so that what hangs under the
            // dragon lands on the egg layer too.
            LayerNames.SetLayerRecursively(Owner, LayerNames.EGG);
        }
        // Tells the animation whether the torso slot is filled; other garments do not count.
        dragonAnimation.HasClothesOnTorso(garments.GetGarment(GarmentBodyLocationAsset.Torso) is not null);
    }
}
