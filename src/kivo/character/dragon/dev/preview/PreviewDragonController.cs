/*
 * Passes the preview's outfit and pose requests to the dragon's garment handler and animator, and
 * turns the dragon with two sliders. Garment changes are made with updateState on, so they also
 * alter the outfit remembered for other dragons.
 */
namespace Orvel.Kivo.Dev.OutfitPreview;

/// <summary>Dresses, poses and turns the preview's dragon.</summary>
public sealed class PreviewDragonController : Component
{
    public required Slider rotationSliderHorizontal;
    public required Slider rotationSliderVertical;
    public required SceneObject rotationRoot;
    public required Animator animator;
    public required DragonGarmentHandler garmentHandler;

    public void AddGarment(GarmentAsset garment) => garmentHandler.AddGarment(garment, updateState: true);

    public void RemoveGarment(GarmentAsset garment) => garmentHandler.RemoveGarment(garment, updateState: true);

    public void ClearGarments() => garmentHandler.RemoveAllGarments(updateState: true);

    public void SetPose(string trigger) => animator.SetTrigger(trigger);

    protected override void OnCreate()
    {
        rotationSliderHorizontal.ValueChanged += HandleTurned;
        rotationSliderVertical.ValueChanged += HandleTurned;
    }

    /// <summary>
    /// Either slider calls this, so the argument does not tell which axis moved and both values are
    /// read afresh.
    /// </summary>
    void HandleTurned(float degrees) => rotationRoot.LocalEulerAngles = new Vector3(rotationSliderVertical.Value, rotationSliderHorizontal.Value, 0);
}
