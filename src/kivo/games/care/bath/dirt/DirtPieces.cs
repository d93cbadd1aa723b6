/*
 * Holds the chunks of one style, moves them onto the dragon's joints, counts them per area and
 * passes washing time to them. BindToDragon takes them out from under this object, so from then on
 * dirtPieceList is the link to them and DestroyPieces must be called before this object is
 * dropped.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>The chunks of one dirt style. In its template each chunk's parent is named after the joint that the chunk sticks to.</summary>
public sealed class DirtPieces : Component
{
    public DirtPiece[] dirtPieceList = [];

    readonly Logger logger = LogManager.GetLogger(typeof(DirtPieces));

    public void BindToDragon(SceneObject rootJoint)
    {
        var joints = new Dictionary<string, SceneObject>();
        foreach (var joint in rootJoint.Tree())
        {
            // If two joints share a name, the later one in the tree wins.
            joints[joint.Name] = joint;
        }
        foreach (var piece in dirtPieceList)
        {
            if (piece.Owner.Parent is { } parent && joints.TryGetValue(parent.Name, out var joint))
            {
                piece.Owner.SetParent(joint, keepWorldPose: false);
            }
            else
            {
                Log.Warning("Failed to find joint for bone: " + piece.Owner.Name);
            }
        }
    }

    public Dictionary<DirtAreaType, int> GetPiecesPerArea()
    {
        var counts = new Dictionary<DirtAreaType, int>();
        foreach (var piece in dirtPieceList)
        {
            // An area without chunks gets no key, and DragonCleanTracker.CreateCleanTrackers
            // throws if one of its four areas is missing.
            counts[piece.areaType] = counts.GetValueOrDefault(piece.areaType) + 1;
        }
        return counts;
    }

    public void UpdateCleanLevel(DirtAreaType area, float deltaTime, float increaseCleanFactorTime)
    {
        // Chunks of an area are washed one after another in list order; time left over when one
        // comes off is not passed to the next.
        var piece = Array.Find(dirtPieceList, each => each.areaType == area && each.IsDirty());
        if (piece is null)
        {
            return;
        }
        var cleanTime = deltaTime + increaseCleanFactorTime;
        if (logger.IsEnabled(Level.Verbose))
        {
            logger.Verbose("Delta time: " + deltaTime);
            logger.Verbose("Increased time: " + increaseCleanFactorTime);
            logger.Verbose("Clean time: " + cleanTime);
        }
        piece.Clean(cleanTime);
    }

    public void CleanAllDirt()
    {
        foreach (var piece in dirtPieceList)
        {
            piece.TriggerRemoveDirt();
        }
    }

    public void DestroyPieces()
    {
        foreach (var piece in dirtPieceList)
        {
            piece.Owner.Destroy();
        }
    }
}
