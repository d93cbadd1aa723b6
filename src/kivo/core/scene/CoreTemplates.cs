namespace Orvel.Kivo.Common;

/// <summary>Shared objects that are made at run time.</summary>
public static class CoreTemplates
{
    /// <summary>The app has one, found by its tag.</summary>
    public static Template CommonSoundEffects { get; } = new(() => Group("CommonSoundEffects").Tagged(TagNames.COMMON_SOUND_EFFECTS).With(
        new AudioSource(),
        new CommonSoundEffects
        {
            buttonDown = Art.Core.ButtonDown,
            activateItem = Art.Core.ActivateItem,
            networkDisconnected = Art.Core.NetworkDisconnected,
        }));
}
