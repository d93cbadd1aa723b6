namespace Orvel.Kivo.DressDragon;

/// <summary>The garments waiting in one stack: the first is the next to come on top, and garments given back go to the bottom.</summary>
public sealed class GarmentsStackModel
{
    /// <summary>Whether the newest egg brought garments that the closet has not shown yet.</summary>
    public Func<bool> hasUnseenGarmentEgg = () => ApplicationManager.GetDynamicEggManager().HasUnseenEggContentOfType(DynamicContent.EggContentTypeAsset.Garment);

    public List<DisplayGarment> availableGarments = [];

    static GarmentsNotSeenDataHandler Store => GarmentsNotSeenDataHandler.Instance;

    public void AddInitialGarments(List<DisplayGarment> initialGarments) => availableGarments = CreateOrderedListOfAvailableGarments(initialGarments);

    /// <summary>A garment given back is no longer new.</summary>
    public void AddToAvailableGarments(DisplayGarment? garment)
    {
        if (garment is not null)
        {
            garment.markedAsNotSeen = false;
            availableGarments.Add(garment);
        }
    }

    public DisplayGarment? RemoveTopAvailableGarment()
    {
        if (availableGarments is not [var top, ..])
        {
            return null;
        }
        Store.MarkAsHasBeenSeen(top.garmentAsset.statisticsId ?? "");
        availableGarments.RemoveAt(0);
        return top;
    }

    public DisplayGarment? RemoveFromAvailableGarments(Characters.GarmentAsset? garmentAsset)
    {
        var found = availableGarments.Find(garment => garment.garmentAsset == garmentAsset);
        if (found is not null)
        {
            availableGarments.Remove(found);
        }
        return found;
    }

    public static void UpdateHasSeen(DisplayGarment garment) => Store.MarkAsHasBeenSeen(garment.garmentAsset.statisticsId ?? "");

    /// <summary>
    /// The newest egg's garments lead, the one met last first; other new garments follow right behind the newest-egg garment met
    /// most recently, or lead when none was met yet; the seen ones keep their shuffled order at the back.
    /// </summary>
    public List<DisplayGarment> CreateOrderedListOfAvailableGarments(List<DisplayGarment> initialGarments)
    {
        List<DisplayGarment> ordered = [];
        var newestEggGarmentMet = false;
        foreach (var garment in initialGarments)
        {
            var id = garment.garmentAsset.statisticsId ?? "";
            if (garment.markedAsNotSeen && hasUnseenGarmentEgg())
            {
                Store.MarkAsHasBeenSeen(id);
                ordered.Insert(0, garment);
                newestEggGarmentMet = true;
            }
            else if (Store.HasNotBeenSeen(id))
            {
                garment.markedAsNotSeen = true;
                ordered.Insert(newestEggGarmentMet ? 1 : 0, garment);
            }
            else
            {
                ordered.Add(garment);
            }
        }
        return ordered;
    }
}
