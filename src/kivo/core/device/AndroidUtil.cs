/*
 * Passes on the host's SDK level, zero included, and for a negative one logs an error and returns
 * 16 instead.
 */
namespace Orvel.Util;

/// <summary>The system level that the host reports.</summary>
public static class AndroidUtil
{
    const int FALLBACK_ANDROID_SDK_VERSION = 16;

    public static int GetAndroidSDKVersion()
    {
        if (Platform.Device.SdkLevel >= 0)
        {
            return Platform.Device.SdkLevel;
        }
        Log.Error($"Failed to retreive android SDK version, returning fallback value:{FALLBACK_ANDROID_SDK_VERSION}");
        return FALLBACK_ANDROID_SDK_VERSION;
    }
}
