/*
 * Feeds the animator's WingSpeed and WingBlend from the height changes of objToAdjustWingSpeed.
 * OnStart has to run first, since it fetches the animator, tints the wings and records the
 * starting height. OnFrame then compares heights and writes both floats, unless
 * SlowWingSpeedToogle has cleared wingFlapLoop and left fixed values standing.
 */
namespace Orvel.Kivo.Modules.Butterfly;

/// <summary>The wings: quick beats while the butterfly climbs, slower ones while it sinks, and slow fanning while it rests.</summary>
public sealed class ButterflyWingsController : Component
{
    public const string WING_SPEED = "WingSpeed";
    public const string WING_BLEND = "WingBlend";

    static readonly int WingSpeed = Animator.Id(WING_SPEED);
    static readonly int WingBlend = Animator.Id(WING_BLEND);

    public required SceneObject objToAdjustWingSpeed;
    public required SpriteRenderer[] wingRender;
    public Color tintColor = Color.White;
    public float wingSpeedFast = 2.4f;
    public float wingSpeedStandard = 1.3f;
    public float wingBlendFast = 0.4f;
    public float wingBlendStandard = 0.8f;
    public float smoothTransitionSpeed = 10;
    public bool wingFlapLoop = true;
    public bool slowWingSpeed = true;

    Animator animator = null!;
    float lastAltitude;

    /// <summary>
    /// With the default flags, the first call freezes the floats at 1.2 and 0.9, and the second
    /// hands them back to OnFrame.
    /// </summary>
    public void SlowWingSpeedToogle()
    {
        if (slowWingSpeed)
        {
            wingFlapLoop = false;
            animator.SetFloat(WingSpeed, 1.2f);
            animator.SetFloat(WingBlend, 0.9f);
            slowWingSpeed = false;
        }
        else
        {
            wingFlapLoop = true;
            slowWingSpeed = true;
        }
    }

    protected override void OnStart()
    {
        animator = Owner.Require<Animator>();
        foreach (var wing in wingRender)
        {
            wing.Color = tintColor;
        }
        lastAltitude = objToAdjustWingSpeed.Position.Y;
    }

    protected override void OnFrame()
    {
        if (!wingFlapLoop)
        {
            return;
        }
        // The weight comes from this frame's length alone and nothing accumulates. At speed 10, a
        // frame of 0.05 s gives t = 0.5 and s = 0.25 * 2 = 0.5; from 0.1 s upwards both are 1.
        var t = Maths.Clamp01(Clock.Delta * smoothTransitionSpeed);
        var s = t * t * (3 - 2 * t);
        var altitude = objToAdjustWingSpeed.Position.Y;
        // An unchanged height counts as not climbing and takes the second set.
        var (fastSpeed, slowSpeed, fastBlend, slowBlend) = altitude > lastAltitude
            ? (wingSpeedFast, wingSpeedStandard, wingBlendFast, wingBlendStandard)
            : (wingSpeedStandard, wingSpeedFast, wingBlendStandard, wingBlendFast);
        animator.SetFloat(WingSpeed, s * fastSpeed + (1 - s) * slowSpeed);
        animator.SetFloat(WingBlend, s * fastBlend + (1 - s) * slowBlend);
        lastAltitude = altitude;
    }
}
