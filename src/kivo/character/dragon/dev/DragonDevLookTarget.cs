namespace Orvel.Kivo.Dev;

/// <summary>A marker that the dragon looks at when it is tapped.</summary>
public sealed class DragonDevLookTarget : Component, ITapHandler
{
    public void HandleTap()
    {
        Log.Message("TAP");
        DragonDevModule.CHANGE_TARGET.Dispatch(Owner);
    }
}
