/*
 * Hides the coat under garments by setting blend shapes on the fur mesh, at 100 for a covered part
 * and 0 for a free one. The constructor looks up an index for each body part, and SetFur later
 * pairs those indices with a garment's flags. No record is kept of which garment covered what, so
 * the order of calls decides the outcome.
 */
using Orvel.Kivo.Characters.Asset;

namespace Orvel.Kivo.Characters;

/// <summary>Shrinks the parts of the coat that would poke through a garment. The masks are not counted.</summary>
public sealed class DragonFur
{
    const string HEAD_BLENDSHAPE_NAME = "Dragonfur_Blendshape.HeadMask";
    const string TORSO_BLENDSHAPE_NAME = "Dragonfur_Blendshape.ShirtMask";
    const string UPPER_ARMS_BLENDSHAPE_NAME = "Dragonfur_Blendshape.UpperarmMask";
    const string LOWER_ARMS_BLENDSHAPE_NAME = "Dragonfur_Blendshape.UnderarmMask";
    const string LOWER_BODY_BLENDSHAPE_NAME = "Dragonfur_Blendshape.PantsMask";
    const string LEGS_BLENDSHAPE_NAME = "Dragonfur_Blendshape.LegMask";
    const string TAIL_BLENDSHAPE_NAME = "Dragonfur_Blendshape.TailMask";

    /// <summary>
    /// With all flags true, this makes ResetFur reach each part, whatever was worn before.
    /// </summary>
    public readonly GarmentAffectedBodyPartsAsset resetBodyParts = new(true);

    readonly SkinnedMeshRenderer furSkinnedMeshRender;
    readonly int headIndex, torsoIndex, upperArmIndex, lowerArmIndex, lowerBodyIndex, legsIndex, tailIndex;

    public DragonFur(SkinnedMeshRenderer fur)
    {
        furSkinnedMeshRender = fur;
        // Looked up once, so the indices hold only for the mesh that the renderer has at this
        // moment.
        headIndex = GetBlendShapeIndex(HEAD_BLENDSHAPE_NAME);
        torsoIndex = GetBlendShapeIndex(TORSO_BLENDSHAPE_NAME);
        upperArmIndex = GetBlendShapeIndex(UPPER_ARMS_BLENDSHAPE_NAME);
        lowerArmIndex = GetBlendShapeIndex(LOWER_ARMS_BLENDSHAPE_NAME);
        lowerBodyIndex = GetBlendShapeIndex(LOWER_BODY_BLENDSHAPE_NAME);
        legsIndex = GetBlendShapeIndex(LEGS_BLENDSHAPE_NAME);
        tailIndex = GetBlendShapeIndex(TAIL_BLENDSHAPE_NAME);
    }

    /// <summary>
    /// Gives -1 when the renderer has no mesh, which SetFur treats as a part to skip.
    /// </summary>
    public int GetBlendShapeIndex(string name) => furSkinnedMeshRender.Mesh?.BlendShapeIndex(name) ?? -1;

    public void SetFur(GarmentAffectedBodyPartsAsset affectedBodyParts, bool enableFur)
    {
        Set(affectedBodyParts.head, headIndex);
        Set(affectedBodyParts.torso, torsoIndex);
        Set(affectedBodyParts.upperArms, upperArmIndex);
        Set(affectedBodyParts.lowerArms, lowerArmIndex);
        Set(affectedBodyParts.lowerBody, lowerBodyIndex);
        Set(affectedBodyParts.legs, legsIndex);
        Set(affectedBodyParts.tail, tailIndex);

        void Set(bool affected, int index)
        {
            // A part that is not affected keeps its present value. With only torso true and
            // enableFur false, torso goes to 100 and the rest stay as they were.
            if (affected && index >= 0)
            {
                furSkinnedMeshRender.SetBlendShape(index, enableFur ? 0 : 100);
            }
        }
    }

    public void SetEffectedFur(GarmentAffectedBodyPartsAsset affectedBodyParts) => SetFur(affectedBodyParts, enableFur: false);

    public void UnsetEffectedFur(GarmentAffectedBodyPartsAsset affectedBodyParts) => SetFur(affectedBodyParts, enableFur: true);

    public void ResetFur() => SetFur(resetBodyParts, enableFur: true);
}
