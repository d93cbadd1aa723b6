namespace Orvel.Kivo.Modules.WakeUp.Components.Room;

/// <summary>What a room object is; a label only.</summary>
public enum BackgroundType
{
    painting = 0,
    flower_pot = 1,
    stool = 2,
}
