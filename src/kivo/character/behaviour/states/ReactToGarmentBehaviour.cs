/*
 * Picks one worn garment at random and plays the reaction for its place on the body. With nothing
 * to show, the script ends without a reaction.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Shows off what the dragon wears, its body's garments before its hat or glasses.</summary>
public sealed class ReactToGarmentBehaviour(CharacterAI ai) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        var action = new ReactToGarmentAction(dragon);
        var location = GetRandomGarment();
        if (location != GarmentBodyLocationAsset.Unspecified)
        {
            yield return action.React(location);
        }
    }

    /// <summary>
    /// An empty list gives Unspecified, on which MainRoutine skips the reaction.
    /// </summary>
    public GarmentBodyLocationAsset GetRandomGarment() => GetAvailableGarmentPositions() is { Count: > 0 } places ? Rng.Pick(places) : GarmentBodyLocationAsset.Unspecified;

    public List<GarmentBodyLocationAsset> GetAvailableGarmentPositions()
    {
        var positions = dragon.GetGarmentMeshHandler().GetGarmentPositions();
        // Torso and Head become Torso alone, while Head and Face with nothing on the body both
        // stay in the draw.
        if (positions.Contains(GarmentBodyLocationAsset.Torso) || positions.Contains(GarmentBodyLocationAsset.Leg) || positions.Contains(GarmentBodyLocationAsset.Feet))
        {
            positions.Remove(GarmentBodyLocationAsset.Head);
            positions.Remove(GarmentBodyLocationAsset.Face);
        }
        return [.. positions];
    }
}
