namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>How loud a finale is, which decides how the dragon wakes.</summary>
public enum WakeUpSoundIntensity
{
    Normal = 0,
    Soft = 1,
    Strong = 2,
}
