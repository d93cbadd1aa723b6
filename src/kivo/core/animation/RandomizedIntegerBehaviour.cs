namespace Orvel.Kivo.Common;

/// <summary>Deals an int from a shuffled bag each time the state is left. The first round leaves out the value already showing.</summary>
public class RandomizedIntegerBehaviour(string integerPropertyName, params int[] availableIntegers) : StateBehaviour
{
    List<int>? randomizedIntegerList;
    int count;

    public override void OnExit(Animator animator, StateInfo state) => SetRandomValue(animator);

    protected virtual void SetRandomValue(Animator animator)
    {
        randomizedIntegerList ??= Shuffled(without: animator.GetInt(integerPropertyName));
        if (count >= randomizedIntegerList.Count)
        {
            (randomizedIntegerList, count) = (Shuffled(without: null), 0);
        }
        animator.SetInt(integerPropertyName, randomizedIntegerList[count++]);
    }

    List<int> Shuffled(int? without)
    {
        List<int> bag = [.. availableIntegers];
        if (without is { } showing)
        {
            bag.Remove(showing);
        }
        RandomUtil.RandomizeList(bag);
        return bag;
    }
}
