namespace Orvel.Util;

/// <summary>Chance that does not repeat itself.</summary>
public static class RandomUtil
{
    const int MAX_RETRIES = 10;

    /// <summary>Gives <paramref name="except"/> after all when every draw hits it, as in a range of one.</summary>
    public static int GetRandomExcept(int fromInclusive, int toExclusive, int except)
    {
        for (var retries = 0; retries <= MAX_RETRIES; retries++)
        {
            var drawn = Rng.Range(fromInclusive, toExclusive);
            if (drawn != except)
            {
                return drawn;
            }
        }
        return except;
    }

    public static void RandomizeList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
