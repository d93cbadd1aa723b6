/*
 * Connects the dragon's clothes, blinking and head movements to the game. The controller reports
 * each burst through ReactToPop, which turns a place in the world into a look direction for the
 * animation.
 */
using Orvel.Kivo.Characters;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The dragon who watches the balloons, in whatever it is wearing today.</summary>
public sealed class BalloonDragon : Component
{
    public required SceneObject dragonCharacter;
    public required BalloonDragonAnimation dragonAnimation;
    public required Animator dragonAnimator;
    public required PopReactionArea popReactionArea;

    BlinkLoop blinkLoop = null!;

    public void ReactToPop(Vector3 popWorldPos)
    {
        // Must come first: the direction is read back from the area, which takes the burst's place
        // here.
        popReactionArea.UpdateActiveArea(popWorldPos);
        dragonAnimation.ReactToPop(popReactionArea.GetNormalizedPopDirection());
    }

    public void Applaud() => dragonAnimation.Applaud();

    public void DoTriggerPopReaction() => ReactToPop(popReactionArea.GetTestPopPosition());

    /// <summary>
    /// Made here so that it exists when OnEnable starts it.
    /// </summary>
    protected override void OnCreate() => blinkLoop = new BlinkLoop(dragonAnimator, this, dragonAnimation, 4, 8);

    protected override void OnStart()
    {
        var garments = dragonCharacter.Require<DragonGarmentHandler>();
        garments.ApplyActiveGarments();
        // Counts as clothed only with something on the torso, whatever else it wears.
        dragonAnimation.SetClothed(garments.GetGarment(GarmentBodyLocationAsset.Torso) is not null);
    }

    protected override void OnEnable() => blinkLoop.StartBlink();

    protected override void OnDisable() => blinkLoop.StopBlink();
}
