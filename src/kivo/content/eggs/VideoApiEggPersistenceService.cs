namespace Orvel.Kivo.DynamicContent;

/// <summary>Which eggs of the video service are opened.</summary>
public sealed class VideoApiEggPersistenceService() : OpenedEggStore("videoegg.opened.keys", "videoegg.opened.values", "video")
{
    public Dictionary<string, bool> Load(List<VideApiEggInfo> eggDataList) => Load(opened => FilterOnAvailableOpenedEggs(opened, eggDataList));

    /// <summary>Only eggs that the service still lists, whatever their days.</summary>
    public Dictionary<string, bool> FilterOnAvailableOpenedEggs(Dictionary<string, bool> openedEggs, List<VideApiEggInfo> eggDataList)
    {
        var listed = eggDataList.Select(info => info.videoOrvelId).ToHashSet();
        return openedEggs.Where(pair => listed.Contains(pair.Key)).ToDictionary();
    }
}
