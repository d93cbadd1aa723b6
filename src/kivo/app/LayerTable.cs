using Orvel.Kivo.Characters;
using Orvel.Kivo.Modules.Balloon;
using Orvel.Kivo.Modules.Bath;
using Orvel.Kivo.Modules.Dance;
using Orvel.Kivo.Modules.Kitchen;
using Orvel.Kivo.Modules.Memory;
using HideAndSeekPlaces = Orvel.Kivo.Modules.HideAndSeek2.Places;
using LummerhavenSceneries = Orvel.Kivo.Modules.HideAndSeek.Sceneries;

namespace Orvel.Kivo.App;

/// <summary>
/// Every object layer of the app and which of them meet, set once at the start. A layer that is not in the table is an error where
/// it is used, and a table of more than the engine's 32 fails at the start rather than when a scene is built.
/// </summary>
public static class LayerTable
{
    /// <summary>In the order of their numbers, after Default.</summary>
    public static readonly string[] Layers =
    [
        LayerNames.NOTHING, LayerNames.DRAGON, LayerNames.TIMER, LayerNames.NO_COLLISION, LayerNames.LAYER_2D,
        LayerNames.ONLY_COLLIDE_WITH_SELF, LayerNames.TAPPABLE, LayerNames.RENDER_TEXTURE, LayerNames.EGG, ThemeChoice.Layer,
        GardenButterflies.Layer, GardenButterflies.SensorLayer, GardenFlowers.SensorLayer,
        BalloonsScene.WallLayer, BathDragonRig.TouchLayer, BathDragonRig.ChunkLayer, Bathroom.PropLayer, Bathroom.WallLayer,
        KitchenFoods.Layer, KitchenDragonRig.TouchLayer, KitchenRoom.BenchLayer, KitchenRoom.MouthLayer, KitchenRoom.PropLayer,
        CardTemplates.Layer, HideAndSeekPlaces.Layer, LummerhavenSceneries.Layer, Studio.SwipeLayer,
    ];

    /// <summary>The layers that meet only those named beside them; all the others meet every layer that does not refuse them.</summary>
    public static readonly (string Layer, string[] Meets)[] MeetsOnly =
    [
        (LayerNames.NO_COLLISION, []),
        (LayerNames.ONLY_COLLIDE_WITH_SELF, [LayerNames.ONLY_COLLIDE_WITH_SELF]),

        // The garden's sensors: a butterfly turns back at the edge of its flight box, and a flower feels the dragon walk through it.
        (GardenButterflies.Layer, [GardenButterflies.SensorLayer]),
        (GardenButterflies.SensorLayer, [GardenButterflies.Layer]),
        (GardenFlowers.SensorLayer, [LayerNames.DRAGON]),
    ];

    public static void Apply()
    {
        Orvel.Engine.Layers.Define(Layers);
        foreach (var (layer, meets) in MeetsOnly)
        {
            Physics.LetLayerMeetOnly(layer, LayerMask.Of(meets));
        }
    }
}
