/*
 * Keeps a row's list, toggle, picture and warning mark in step with the one garment it holds.
 * SetGarment and ClearPreviewImage only update the row, while HandleChosen and HandleToggled
 * answer the user and send ADD_GARMENT or REMOVE_GARMENT.
 */
namespace Orvel.Kivo.Dev.OutfitPreview;

/// <summary>One body location's row: which garment, whether it is on, and whether it passes its check.</summary>
public sealed class GarmentPreview : Component
{
    public required Image garmentImage;
    public required Toggle toggle;
    public required GarmentDropdown garmentDropdown;
    public required SceneObject validationInfo;

    GarmentAsset? garment;

    public void SetGarment(GarmentAsset garment)
    {
        this.garment = garment;
        toggle.IsOn = true;
        toggle.Owner.SetActive(true);
        garmentImage.Sprite = garment.image;
        garmentImage.UseNativeSize();
        garmentImage.Owner.SetActive(true);
        validationInfo.SetActive(!garment.ValidateAssetIntegrity());
        garmentDropdown.SetSelectedContent(garment);
    }

    public void ClearPreviewImage()
    {
        // Emptied before the toggle is switched off, so that HandleToggled finds no garment and
        // sends no removal for that change.
        garment = null;
        validationInfo.SetActive(false);
        toggle.IsOn = false;
        toggle.Owner.SetActive(false);
        garmentImage.Sprite = null;
        garmentImage.Owner.SetActive(false);
        garmentDropdown.ResetSelection();
    }

    protected override void OnCreate()
    {
        garmentDropdown.changedSignal.AddListener(HandleChosen);
        toggle.ValueChanged += HandleToggled;
    }

    void HandleChosen(GarmentAsset? chosen)
    {
        var previous = garment;
        // Also catches an empty choice in an empty row, so previous cannot be null where the
        // removal is sent below.
        if (chosen == previous)
        {
            return;
        }
        ClearPreviewImage();
        if (chosen is not null)
        {
            SetGarment(chosen);
            OutfitPreviewScene.ADD_GARMENT.Dispatch(chosen);
        }
        else
        {
            OutfitPreviewScene.REMOVE_GARMENT.Dispatch(previous!);
        }
    }

    void HandleToggled(bool on)
    {
        // Switching off leaves garment set, so the row still shows it and switching on again sends
        // the same one.
        if (garment is not null)
        {
            (on ? OutfitPreviewScene.ADD_GARMENT : OutfitPreviewScene.REMOVE_GARMENT).Dispatch(garment);
        }
    }
}
