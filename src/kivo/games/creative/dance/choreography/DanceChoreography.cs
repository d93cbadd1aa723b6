namespace Orvel.Kivo.Modules.Dance;

/// <summary>One filled slot of the choreography.</summary>
public sealed class DanceMoveWrapper(DanceMove move, DanceMoveCategory category)
{
    public DanceMove danceMove { get; } = move;
    public DanceMoveCategory danceMoveCategory { get; } = category;
}

/// <summary>The moves that the child has picked, in slots that keep their places when one is emptied.</summary>
public sealed class DanceChoreography
{
    public List<DanceMoveWrapper?> danceMoves = [];
    public int maxSize;

    public DanceChoreography(int maxSize) => InitEmptyMovesList(maxSize);

    public void InitEmptyMovesList(int size)
    {
        maxSize = size;
        danceMoves = [.. Enumerable.Repeat<DanceMoveWrapper?>(null, size)];
    }

    public void Reset() => InitEmptyMovesList(maxSize);

    /// <summary>Into the first empty slot; when all are full, over the last one.</summary>
    public int AddMove(DanceMove move, DanceMoveCategory category)
    {
        var index = danceMoves.IndexOf(null);
        if (index < 0)
        {
            index = maxSize - 1;
        }
        if (index >= 0)
        {
            danceMoves[index] = new DanceMoveWrapper(move, category);
        }
        return index;
    }

    public void DeleteMove(int index)
    {
        if (index >= 0 && index < danceMoves.Count)
        {
            danceMoves[index] = null;
        }
    }

    public List<DanceMoveWrapper> GetDanceMoves() => [.. danceMoves.OfType<DanceMoveWrapper>()];
}
