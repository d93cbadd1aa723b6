namespace Kivolanda.Tests;

/// <summary>The drawing game, opened as a child meets it.</summary>
public static class DrawSteps
{
    /// <summary>Waits in the just opened drawing game until the child may draw; a new tool's egg, when one comes first, is hatched.</summary>
    public static void UntilReadyToDraw(this PlayThrough game)
    {
        if (game.Phase == "intro.egg.started")
        {
            // A tap while the egg falls counts for nothing.
            game.Do("wait 0.35", "tap EggBody", "wait 2.2");
            game.TapEggOpen();
            game.Do("until phase intro.egg.ended 20", "wait 1");
        }
        else
        {
            game.Do("until phase intro.standard.ended 10", "wait 0.6");
        }
    }
}
