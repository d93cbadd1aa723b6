/*
 * Shows progress on the lamps and forwards it, along with button presses, to
 * WakeUpMachineAnimator. MachineController calls in to activate, deactivate and set progress,
 * while presses arrive through the button's signal as long as this component is enabled. OnCreate
 * must have gathered the lamps before a display update can change any.
 */
namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The machine's face: its row of lamps, the picture on its button, and the button's wiring to the animator.</summary>
public sealed class WakeUpMachine : Component
{
    public const string DIODES_MATERIAL_MATCHING_STRING = "diodes";

    /// <summary>How much of the lamp strip shows lit, for each progress value.</summary>
    public required float[] BuildupValueOffsets;
    public required WakeUpMachineAnimator machineAnimator;
    public required WakeUpButton wakeUpButton;

    /// <summary>The machine's pictures; the lamps are those named with <see cref="DIODES_MATERIAL_MATCHING_STRING"/>, the button's picture is the fifth.</summary>
    public required List<SpriteRenderer> skinnedMeshRendererForMachine;
    public required Sprite diodeOnSprite;
    public required Sprite diodeOffSprite;

    readonly Logger logger = LogManager.GetLogger(typeof(WakeUpMachine));
    List<SpriteRenderer> diodesMaterial = [];

    public void ActivateMachine()
    {
        machineAnimator.ActivateMachine(true);
        wakeUpButton.SetInteractive(true);
    }

    public void DeactivateMachine()
    {
        machineAnimator.ActivateMachine(false);
        wakeUpButton.SetInteractive(false);
    }

    public void SetWakeUpProgress(int progress)
    {
        UpdateDisplay(progress);
        machineAnimator.UpdateWakeUpProgress(progress);
    }

    public void UpdateDisplay(int progress)
    {
        logger.Debug("Updating display. Progress: {0}", progress);
        // Progress beyond the table leaves the lamps as they were.
        if (progress >= BuildupValueOffsets.Length)
        {
            return;
        }
        // A share of the row: 0.5 with 8 lamps gives 4, so lamps 0 to 3 light. A part of a lamp
        // counts as a whole one, so 3.5 also lights four. The 0.01 keeps a rounding error such as
        // 3.0000002 from lighting one too many.
        var lit = BuildupValueOffsets[progress] * diodesMaterial.Count;
        for (var i = 0; i < diodesMaterial.Count; i++)
        {
            diodesMaterial[i].Sprite = i < lit - 0.01f ? diodeOnSprite : diodeOffSprite;
        }
    }

    public void SetButtonImage(Sprite texture)
    {
        // The picture is found by position, so reordering the list moves it to another part. A
        // shorter list is left unchanged.
        if (skinnedMeshRendererForMachine.Count > 4)
        {
            skinnedMeshRendererForMachine[4].Sprite = texture;
        }
    }

    protected override void OnCreate()
    {
        // Lamps light in the order of this list, and upper or lower case in their names does not
        // matter.
        diodesMaterial = skinnedMeshRendererForMachine.FindAll(part => part.Owner.Name.Contains(DIODES_MATERIAL_MATCHING_STRING, StringComparison.OrdinalIgnoreCase));
        if (diodesMaterial.Count == 0)
        {
            logger.Warn("Could not find Materials for Diodes! {0}", DIODES_MATERIAL_MATCHING_STRING);
        }
    }

    protected override void OnEnable() => wakeUpButton.pressedSignal.AddListener(HandlePressed);

    protected override void OnDisable() => wakeUpButton.pressedSignal.RemoveListener(HandlePressed);

    void HandlePressed(bool down)
    {
        if (down)
        {
            machineAnimator.ButtonPressStart();
        }
        else
        {
            machineAnimator.ButtonPressEnd();
        }
    }
}
