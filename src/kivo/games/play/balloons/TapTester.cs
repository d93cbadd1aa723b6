namespace Orvel.Kivo.Modules.Balloon;

/// <summary>A tuning aid: a touch on its object makes the dragon react as if a balloon had burst there.</summary>
public sealed class TapTester : Component, ITouchBeginHandler
{
    public required BalloonDragon dragon;

    public void HandleTouchBegin(TapInfo info) => dragon.ReactToPop(info.collisionWorldPos);
}
