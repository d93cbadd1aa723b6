namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>All the sounds of the day, in the order that the calendar walks them.</summary>
public sealed class WakeUpSoundConfig
{
    public required List<WakeUpSound> sounds;
}
