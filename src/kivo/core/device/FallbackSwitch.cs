/*
 * Decides once, on creation, whether the device counts as weak, and if so calls the subclass's
 * SwitchToFallback. Graphics interface, screen height and Android level are tested in that order,
 * and one match is enough. Each test is off while its breakpoint is empty or not positive.
 */
namespace Orvel.Util;

/// <summary>A way to try out a fallback while authoring. The running app ignores it.</summary>
public enum ForceFallbackSetting
{
    dontForce,
    forceCurrent,
    forceFallback,
}

/// <summary>Base of the components that switch to something cheaper on a weak device.</summary>
public abstract class FallbackSwitch : Component
{
    /// <summary>Graphics interfaces, as <see cref="GraphicsFacts.Api"/> names them.</summary>
    public string[] BreakpointGPUTypes = [];

    public int BreakpointAndroidApiLevel;
    public int BreakpointMaxScreenHeight;
    public ForceFallbackSetting EditorForceFallback;
    public bool DebugOutput;

    protected string Prefix => $"[{GetType().Name}] ";

    protected abstract void SwitchToFallback();

    protected override void OnCreate()
    {
        EditorForceFallback = ForceFallbackSetting.dontForce;
        // The first match ends the tests, so the switch happens at most once and the trace names
        // only that reason.
        if (HasListedGraphics() || HasSmallScreen() || HasOldSystem())
        {
            SwitchToFallback();
        }
    }

    protected void Trace(string line)
    {
        if (DebugOutput)
        {
            Log.Message(line, Owner);
        }
    }

    bool HasListedGraphics()
    {
        if (BreakpointGPUTypes.Length == 0)
        {
            return false;
        }
        Trace(Prefix + "Detecting by graphics device type");
        var kind = Platform.Device.Graphics.Api;
        return BreakpointGPUTypes.Contains(kind) && Matched($"{Prefix}Detected graphics device type match: {kind}");
    }

    bool HasSmallScreen()
    {
        if (BreakpointMaxScreenHeight <= 0)
        {
            return false;
        }
        Trace(Prefix + "Detecting by max screen height");
        // The limit itself counts as small: with 720 set, a height of 720 matches and 721 does
        // not.
        return Screen.Height <= BreakpointMaxScreenHeight && Matched($"Detected Screen height ({Screen.Height} <= {BreakpointMaxScreenHeight})");
    }

    bool HasOldSystem()
    {
        if (BreakpointAndroidApiLevel <= 0)
        {
            return false;
        }
        Trace(Prefix + "Detecting Android api level");
        var level = AndroidUtil.GetAndroidSDKVersion();
        // The breakpoint is the first level that needs no fallback: with 21 set, 20 matches and 21
        // does not. A host without a level counts as 16, and level zero never matches.
        return level > 0 && level < BreakpointAndroidApiLevel && Matched($"Detected Android api level ({level} < {BreakpointAndroidApiLevel})");
    }

    /// <summary>
    /// Returns true so that it can end an &amp;&amp; chain and write its line only when the
    /// conditions before it hold.
    /// </summary>
    bool Matched(string finding)
    {
        Trace($"{finding}, triggering switch to fallback");
        return true;
    }
}
