/*
 * Plays touch gestures on the game by changing the state in Touches and then running the stage's
 * frames, so that the game meets each change. Down, Move, Up and Cancel drive one finger, Tap
 * joins two of them, and Mash plays random strokes on several fingers at once. They share the
 * fingers' last positions, from which moves and drags go on. The same seed and the same calls give
 * the same strokes.
 */
namespace Kivolanda.Playtest;

/// <summary>Ten scripted fingers. Points are the engine's: pixels from the bottom left.</summary>
sealed class Hands(Stage stage, int seed)
{
    const double TapSeconds = 0.1;

    /// <summary>
    /// Kept after a finger lifts; Down or Begin sets the point before a new stroke.
    /// </summary>
    readonly Vector2[] positions = new Vector2[Touches.MaxFingers];

    // Not the game's own source: how the game is played must not change what it draws.
    readonly Random random = new(seed);

    public void Tap(Vector2 point)
    {
        Down(0, point);
        // Down has already run one frame, so the hold is a frame shorter. At 60 frames a second, a
        // tap of 0.1 s is 1 + 5 frames.
        stage.Run(TapSeconds - 1.0 / Stage.FramesPerSecond);
        Up(0);
    }

    public void Down(int finger, Vector2 point)
    {
        Touches.Press(finger, positions[finger] = point);
        stage.RunFrame();
    }

    public void Move(int finger, Vector2 to, double seconds)
    {
        // At least one frame, so that a move of no duration still arrives and nothing is divided
        // by zero. Four frames go to 1/4, 1/2, 3/4 and exactly the end.
        var (from, frames) = (positions[finger], Math.Max(1, Stage.FramesIn(seconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Touches.Move(finger, positions[finger] = Vector2.Lerp(from, to, (float)frame / frames));
            stage.RunFrame();
        }
    }

    public void Up(int finger)
    {
        Touches.Release(finger);
        stage.RunFrame();
    }

    public void Cancel(int finger)
    {
        Touches.Cancel(finger);
        stage.RunFrame();
    }

    /// <summary>Random taps, holds and drags that begin within <paramref name="area"/>; now one finger, now both hands.</summary>
    public void Mash(double seconds, Rect area)
    {
        // FramesLeft of zero marks a finger as free, which is how all begin.
        var strokes = new (int FramesLeft, Vector2 Step)[Touches.MaxFingers];
        var busyFingers = 1;
        // One frame short, because the release at the end runs the last.
        for (var frame = 0; frame < Stage.FramesIn(seconds) - 1; frame++)
        {
            if (frame % (2 * Stage.FramesPerSecond) == 0)
            {
                // Drawn again every two seconds: half the time one finger, otherwise two up to the
                // maximum. Strokes already under way on other fingers still finish.
                busyFingers = random.Next(2) == 0 ? 1 : random.Next(2, Touches.MaxFingers + 1);
            }
            for (var finger = 0; finger < Touches.MaxFingers; finger++)
            {
                if (strokes[finger].FramesLeft > 0)
                {
                    Continue(finger, ref strokes[finger]);
                }
                else if (finger < busyFingers && random.Next(6) == 0)
                {
                    strokes[finger] = Begin(finger, area);
                }
            }
            stage.RunFrame();
        }
        // Lifts all fingers, so that no stroke cut off by the end stays pressed into the next
        // step.
        Enumerable.Range(0, Touches.MaxFingers).ToList().ForEach(Touches.Release);
        stage.RunFrame();
    }

    (int, Vector2) Begin(int finger, Rect area)
    {
        Touches.Press(finger, positions[finger] = PointIn(area));
        var frames = random.Next(5, 45);
        // A quarter are holds and a quarter drags, of 5 to 44 frames; the rest are taps of 1 to 4.
        // A drag's step is the way to a second point in the area, divided by its frames.
        return random.Next(4) switch
        {
            0 => (frames, default),
            1 => (frames, (PointIn(area) - positions[finger]) / frames),
            _ => (random.Next(1, 5), default),
        };
    }

    void Continue(int finger, ref (int FramesLeft, Vector2 Step) stroke)
    {
        Touches.Move(finger, positions[finger] += stroke.Step);
        if (--stroke.FramesLeft > 0)
        {
            return;
        }
        // About one stroke in thirty is cancelled as it ends.
        if (random.Next(30) == 0)
        {
            Touches.Cancel(finger);
        }
        Touches.Release(finger);
    }

    Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
