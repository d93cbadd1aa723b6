namespace Orvel.Kivo.Dev.OutfitPreview;

/// <summary>A list to choose from, that answers with the thing chosen.</summary>
public abstract class AbstractPreviewDropdown<T> : Component where T : class
{
    public readonly Signal<T?> changedSignal = new();
    public bool includeEmpty;

    protected List<T> content = [];

    int indexOffset;

    DropDown dropdown => field ??= Owner.Require<DropDown>();

    public void PopulateDropdown(IEnumerable<string> names, IEnumerable<T> content)
    {
        dropdown.Options = includeEmpty ? ["-", .. names] : [.. names];
        this.content = [.. content];
        indexOffset = includeEmpty ? 1 : 0;
    }

    public T? GetContent(int index) => content.ElementAtOrDefault(index - indexOffset);

    // Only a choice made by hand is announced; an echo of the code's own would undo what it is in the middle of.
    public void SetSelectedContent(int index) => dropdown.SetSilently(Math.Max(0, index + indexOffset));

    public void ResetSelection() => dropdown.SetSilently(0);

    protected override void OnCreate() => dropdown.ValueChanged += HandleValueChanged;

    void HandleValueChanged(int position) => changedSignal.Dispatch(GetContent(position));
}

/// <summary>Chooses the garment of one body location.</summary>
public sealed class GarmentDropdown : AbstractPreviewDropdown<GarmentAsset>
{
    public void SetSelectedContent(GarmentAsset item) => SetSelectedContent(content.IndexOf(item));
}

/// <summary>Chooses an outfit.</summary>
public sealed class OutfitDropdown : AbstractPreviewDropdown<GarmentOutfitAsset>;

/// <summary>Chooses a pose's trigger.</summary>
public sealed class PoseDropdown : AbstractPreviewDropdown<string>;
