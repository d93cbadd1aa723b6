namespace Orvel.Kivo.DynamicContent;

/// <summary>The built-in eggs.</summary>
public sealed class StaticEggConfig
{
    public List<StaticEgg> eggItems = [];

    /// <summary>The valid eggs, in list order; the invalid ones are named in the log each time.</summary>
    public List<StaticEgg> GetEggs() => eggItems.FindAll(egg => egg.Validate());

    public void AddEgg(StaticEgg egg)
    {
        if (!eggItems.Contains(egg))
        {
            eggItems.Add(egg);
        }
    }

    public void RemoveEgg(StaticEgg egg) => eggItems.Remove(egg);
}
