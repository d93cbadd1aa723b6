namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>What happened in the kitchen, for the dragon to glance at.</summary>
public enum EnvironmentEventTypes
{
    Appear = 0,
    Cold = 1,
    TurnOn = 2,
    TurnOff = 3,
    Happening = 4,
}
