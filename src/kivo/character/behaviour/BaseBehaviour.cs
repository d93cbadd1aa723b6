namespace Orvel.Kivo.Characters;

/// <summary>A node of the graph that does nothing but pass on, a frame later.</summary>
public sealed class BaseBehaviour : AIBehaviour
{
    public override IEnumerator AIRoutine()
    {
        yield return null;
        while (paused)
        {
            yield return null;
        }
    }
}
