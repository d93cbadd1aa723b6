namespace Orvel.Kivo.Common.Tap;

/// <summary>Lets touch handlers agree that a finger is already holding something.</summary>
public static class BusyFingerCheck
{
    static readonly Dictionary<int, bool> busyFingers = [];

    static BusyFingerCheck() => Game.Resetting += ResetAll;

    public static void SetFingerState(int fingerIndex, bool busy) => busyFingers[fingerIndex] = busy;

    public static bool GetFingerState(int fingerIndex) => busyFingers.GetValueOrDefault(fingerIndex);

    public static void ResetAll() => busyFingers.Clear();
}
