/*
 * Hangs drawings on the wall by copying a painting template into the slot containers. Both Init
 * methods go through Place, which hands the copy its drawing and slot number and records it in the
 * list behind Placed. Neither of them takes down earlier copies, so each call adds to what already
 * hangs and to that list.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The wall's slots: slot 0 holds the newest drawing. Drawings beyond the slots are not shown.</summary>
public sealed class GalleryPaintings : Module
{
    public required Template paintingTemplate;
    public Template? networkErrorTemplate;
    public SceneObject[] paintingContainers = [];

    readonly List<GalleryPainting> placed = [];
    readonly Logger logger = LogManager.GetLogger(typeof(GalleryPaintings));

    public IReadOnlyList<GalleryPainting> Placed => placed;

    public int GetNoOfPaintingContainers() => paintingContainers.Length;

    public static List<Drawing> FilterValidDrawings(List<Drawing> drawings) => drawings.FindAll(drawing => drawing.IsValid());

    /// <summary>
    /// Invalid drawings are removed before slots are counted, so they leave no gap: of A, an
    /// invalid B and C, A takes slot 0 and C slot 1. The smaller of the two counts ends the loop,
    /// so spare slots stay empty.
    /// </summary>
    public void InitPaintings(List<Drawing> drawings)
    {
        var valid = FilterValidDrawings(drawings);
        for (var i = 0; i < Math.Min(paintingContainers.Length, valid.Count); i++)
        {
            Place(valid[i], i);
        }
    }

    /// <summary>The first drawing in slot 0, and in every other slot the picture that says the others could not be fetched.</summary>
    public void InitPaintingsWithNetworkProblem(List<Drawing> drawings)
    {
        if (drawings.Count > 0 && paintingContainers.Length > 0)
        {
            Place(drawings[0], 0);
        }
        // Starts at 1 because slot 0 is kept for a drawing, even when there is none. Without an
        // error template the loop does not run.
        for (var i = 1; networkErrorTemplate is not null && i < paintingContainers.Length; i++)
        {
            networkErrorTemplate.Instantiate(paintingContainers[i]).LocalPosition = Vector3.Zero;
        }
    }

    public void HideFirstPainting()
    {
        if (paintingContainers.Length > 0)
        {
            paintingContainers[0].SetActive(false);
        }
    }

    public void ShowFirstPainting()
    {
        if (paintingContainers.Length > 0)
        {
            paintingContainers[0].SetActive(true);
        }
    }

    void Place(Drawing drawing, int slot)
    {
        var copy = paintingTemplate.Instantiate(paintingContainers[slot]);
        copy.LocalPosition = Vector3.Zero;
        copy.Name = paintingTemplate.Name;
        // A copy without the component stays in its slot but is not recorded, so an index in
        // Placed need not equal the slot number.
        if (copy.Get<GalleryPainting>() is not { } painting)
        {
            logger.Error("The painting template has no painting in slot {0}.", slot);
            return;
        }
        painting.SetDrawingData(drawing, slot);
        placed.Add(painting);
    }
}
