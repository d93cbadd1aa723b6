/*
 * Keeps a damped speed for each finger in a static dictionary, which DirtUserInteractionManager
 * reads by finger id when chunks are rubbed. OnCreate fills ids 0 to NO_OF_FINGERS - 1; OnFrame
 * resets an entry when its touch begins and runs SmoothStep when it moves. In other phases the
 * last speed stands.
 */
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>Measures how fast each finger rubs, so that brisk washing wears the chunks sooner.</summary>
public sealed class VelocityMeeter : Component
{
    public static readonly Dictionary<int, VelocityInfo> fingerVelocityDictionary = [];

    public int NO_OF_FINGERS = 10;
    public float SmoothTime = 0.3f;
    [Tweakable(Min = 0, Max = 2000, Scope = TweakableScope.Bath)]
    public float SkipSpeedsBelowThreshold;

    protected override void OnCreate()
    {
        fingerVelocityDictionary.Clear();
        for (var i = 0; i < NO_OF_FINGERS; i++)
        {
            fingerVelocityDictionary[i] = new VelocityInfo();
        }
    }

    protected override void OnFrame()
    {
        var touches = Touches.All;
        for (var i = 0; i < Math.Min(touches.Length, NO_OF_FINGERS); i++)
        {
            var touch = touches[i];
            if (!fingerVelocityDictionary.TryGetValue(touch.FingerId, out var info))
            {
                continue;
            }
            var position = new Vector3(touch.Position, 0);
            if (touch.Phase == TouchPhase.Began)
            {
                // Starting at the touch itself keeps the jump from the previous stroke's position
                // from counting as speed.
                info.currentPos = position;
                info.currentVel = 0;
            }
            else if (touch.Phase == TouchPhase.Moved)
            {
                var speed = SmoothStep(info, position, Clock.Delta);
                info.currentVel = speed > SkipSpeedsBelowThreshold ? speed : 0;
            }
        }
    }

    // One critically damped step from rest: the speed is the pull towards the finger over this frame.
    float SmoothStep(VelocityInfo info, Vector3 target, float deltaTime)
    {
        // SmoothTime divides here, so it must be above 0. At 0.3 and a 0.1 second frame, e is
        // about 0.513; a finger 100 pixels ahead gives a speed near 228, and currentPos closes
        // about 14.5 of those pixels.
        var omega = 2 / SmoothTime;
        var x = omega * deltaTime;
        var e = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = info.currentPos - target;
        var temp = omega * change * deltaTime;
        var velocity = -omega * temp * e;
        info.currentPos = target + (change + temp) * e;
        return velocity.Length();
    }
}
