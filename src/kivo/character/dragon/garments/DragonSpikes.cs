/*
 * Works out how far each spike on the body mesh is pressed, from the configs of the garments now
 * worn. The constructor finds the numbered blend shapes and reads their present values. Adding,
 * removing or clearing configs then recomputes each spike, and only values that differ from the
 * cache reach the renderer.
 */
using Orvel.Kivo.Characters.Asset;

namespace Orvel.Kivo.Characters;

/// <summary>Presses each spike down as far as the most demanding garment asks.</summary>
public sealed class DragonSpikes
{
    const string BLENDSHAPE_NAME_PREFIX = "Dragonbody_Blendshape.SpikeMask";

    readonly SkinnedMeshRenderer spikesSkinnedMeshRender;
    readonly List<GarmentAffectedSpikesConfigAsset> spikesConfigs = [];
    readonly List<int> orderedByBlendShapeNameIndices = [];
    readonly Dictionary<int, int> blendShapeValuesCache = [];

    public DragonSpikes(SkinnedMeshRenderer body)
    {
        spikesSkinnedMeshRender = body;
        GetBlendShapeIndicesAndValues();
    }

    int spikeBlendshapesCount => orderedByBlendShapeNameIndices.Count;

    public void AddGarmentSpikesConfig(GarmentAffectedSpikesConfigAsset config)
    {
        // Configs are compared by reference, so adding the same object again changes nothing.
        if (!spikesConfigs.Contains(config))
        {
            spikesConfigs.Add(config);
            UpdateSpikes();
        }
    }

    public void RemoveGarmentSpikesConfig(GarmentAffectedSpikesConfigAsset config)
    {
        if (spikesConfigs.Remove(config))
        {
            UpdateSpikes();
        }
    }

    public void ResetSpikes()
    {
        spikesConfigs.Clear();
        UpdateSpikes();
    }

    void UpdateSpikes()
    {
        // Spike numbers start at 1 and list slots at 0, so spike 4 is read from slot 3.
        for (var number = 1; number <= spikeBlendshapesCount; number++)
        {
            UpdateBlendValue(orderedByBlendShapeNameIndices[number - 1], GetHighestBlendValue(number));
        }
    }

    /// <summary>
    /// If two configs ask 60 and 100 for one spike, the result is 100; once the second is removed
    /// it is 60, and with none left it is 0.
    /// </summary>
    int GetHighestBlendValue(int currentSpikeNumber) => spikesConfigs.SelectMany(config => config.spikes ?? [])
        .Aggregate(0, (highest, spike) => spike?.num == currentSpikeNumber ? Math.Max(highest, spike.blendValue) : highest);

    void UpdateBlendValue(int actualBlendShapeIndexInMesh, int highestBlendValueAvailableInConfigs)
    {
        if (blendShapeValuesCache[actualBlendShapeIndexInMesh] != highestBlendValueAvailableInConfigs)
        {
            blendShapeValuesCache[actualBlendShapeIndexInMesh] = highestBlendValueAvailableInConfigs;
            spikesSkinnedMeshRender.SetBlendShape(actualBlendShapeIndexInMesh, highestBlendValueAvailableInConfigs);
        }
    }

    void GetBlendShapeIndicesAndValues()
    {
        // There cannot be more numbered shapes than shapes, so the mesh's count bounds the search.
        // A body without a mesh leaves the list empty, and later updates do nothing.
        for (var number = 1; spikesSkinnedMeshRender.Mesh is { } mesh && number <= mesh.BlendShapes.Length; number++)
        {
            if (mesh.BlendShapeIndex(BLENDSHAPE_NAME_PREFIX + number) is >= 0 and var index)
            {
                orderedByBlendShapeNameIndices.Add(index);
                blendShapeValuesCache[index] = (int)spikesSkinnedMeshRender.GetBlendShape(index);
            }
        }
    }
}
