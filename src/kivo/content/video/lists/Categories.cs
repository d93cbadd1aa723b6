/*
 * Builds one VideoList per category id and passes calls on to the rows. PopulateCategories fills
 * videoLists, then SelectCategory sets activeCategory, which ActiveList uses to find the row in
 * view. Thumbnails and interactivity go to every row, so that a hidden one is ready when it is
 * chosen; selection, scrolling and highlights go to the active row alone, and do nothing when
 * there is none.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Video;

/// <summary>One row of thumbnails for each category, of which only the chosen category's shows.</summary>
public sealed class Categories : Component
{
    public required SceneObject videoListsContainer;
    public required Template videoListTemplate;

    public Dictionary<string, VideoList> videoLists = [];
    public string activeCategory = "";

    /// <summary>Of two categories with one id, the first gets the row.</summary>
    public void PopulateCategories(List<VideoCategoryData> categories)
    {
        videoLists = [];
        foreach (var category in categories)
        {
            // A missing id becomes the empty text, the same key that activeCategory starts with
            // and that SelectCategory(null) picks.
            var id = category.categoryId ?? "";
            if (!videoLists.ContainsKey(id))
            {
                videoLists[id] = Populate(category, videoListsContainer);
            }
        }
    }

    public VideoList Populate(VideoCategoryData category, SceneObject container)
    {
        var row = videoListTemplate.Instantiate(container);
        row.Name = "VideoList " + category.categoryId;
        var list = row.Require<VideoList>();
        list.AddVideos(category.videos);
        return list;
    }

    public void SelectCategory(string? newCategoryId)
    {
        activeCategory = newCategoryId ?? "";
        // Hides all rows, not just the last one shown, so at most one stays visible. An id without
        // a row leaves them all hidden.
        DeselectCurrentCategory();
        if (videoLists.TryGetValue(activeCategory, out var list))
        {
            list.Show();
        }
    }

    public void DeselectCurrentCategory()
    {
        foreach (var list in videoLists.Values)
        {
            list.Hide();
        }
    }

    public void SetInteractive(bool interactive)
    {
        foreach (var list in videoLists.Values)
        {
            list.SetInteractive(interactive);
        }
    }

    public void SetVideoSelected(VideoData? video, bool scrollToPosition)
    {
        if (ActiveList is { } list)
        {
            list.SetVideoSelected(video);
            if (scrollToPosition)
            {
                // Must follow SetVideoSelected, since the scroll position is worked out from the
                // index set there.
                list.SetScrollPosition();
            }
        }
    }

    public void SetThumbnail(string videoOrvelId, Sprite? sprite)
    {
        // The same video may stand in several categories, so no row is skipped.
        foreach (var list in videoLists.Values)
        {
            list.SetThumbnail(videoOrvelId, sprite);
        }
    }

    public void HighlightVideo(int index) => ActiveList?.HighlightVideo(index);

    public void ClearHighlight(string? videoOrvelId) => ActiveList?.ClearHighlight(videoOrvelId);

    public VideoList? ActiveList => videoLists.GetValueOrDefault(activeCategory);
}
