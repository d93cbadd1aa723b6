namespace Orvel.Kivo.DynamicContent;

/// <summary>Which content server a device uses.</summary>
public enum DeviceEnvironment
{
    Dev = 1,
    Stage = 2,
    Prod = 3,
}
