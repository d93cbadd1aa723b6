using Orvel.Kivo.Characters;

namespace Kivolanda.Tests.Character;

/// <summary>Base of the tests of the shared dragon: it stands at the origin facing +z, beside a host for the routines that it hands out.</summary>
public abstract class SharedDragonTest : EngineTest
{
    protected SharedDragonTest()
    {
        dragon = DragonTemplates.Dragon.Instantiate().Require<Dragon>();
        animator = dragon.dragonCharacter.Require<Animator>();
        host = Spawn(new Host());
        dragon.Show(Vector3.Zero, Quaternion.Identity, navAgentEnabled: false);
        RunFrames();
    }

    protected Dragon dragon { get; }
    protected Animator animator { get; }
    protected Component host { get; }

    /// <summary>Runs frames until the routine ends, and says how long it took.</summary>
    protected static float Lasts(Routine routine, Action? eachFrame = null)
    {
        var frames = 0;
        for (; !routine.IsDone; frames++)
        {
            Assert.True(frames < 600, "The routine never ended.");
            RunFrames();
            eachFrame?.Invoke();
        }
        return frames * FrameTime;
    }

    sealed class Host : Component;
}
