namespace Orvel.Kivo.DynamicContent;

/// <summary>A downloadable egg. Eggs are ordered by the digits of their start dates.</summary>
public class DynamicEggAsset : BaseEggAsset, IAsset
{
    public const long EGG_SEQ_NUM_UNDEFINED = -1;

    long _eggSequenceNumber = EGG_SEQ_NUM_UNDEFINED;
    string? _lastEggSequenceNumberDate;

    public Sprite? eggContentSprite;
    public EggContentTypeAsset contentType;

    /// <summary>For a video egg: offered only at home.</summary>
    public bool onlyAvailableInDaridi;

    public long sequenceNumber
    {
        get
        {
            if (_eggSequenceNumber == EGG_SEQ_NUM_UNDEFINED || _lastEggSequenceNumberDate != availabilitySettings.startDate)
            {
                _lastEggSequenceNumberDate = availabilitySettings.startDate;
                _eggSequenceNumber = EggUtils.CalculateSequenceNumber(availabilitySettings.startDate);
            }
            return _eggSequenceNumber;
        }
    }

    /// <summary>
    /// By sequence number. An order of showing, not an identity: two of one date are still two, so the type leaves sorting and equality
    /// to those who ask for this order by name.
    /// </summary>
    public int CompareTo(DynamicEggAsset? otherEggAsset) => Math.Sign(sequenceNumber.CompareTo(otherEggAsset?.sequenceNumber ?? long.MinValue));

    public bool IsNotValidContentType() => contentType is not (EggContentTypeAsset.Garment or EggContentTypeAsset.Video
        or EggContentTypeAsset.MailboxPackage or EggContentTypeAsset.Decoration or EggContentTypeAsset.Food or EggContentTypeAsset.Memory);

    /// <summary>Every rule is checked, and each one that fails says so.</summary>
    public bool ValidateAssetIntegrity() =>
        Rule(sequenceNumber > 0, "eggSequenceNumber is missing")
        & Rule(eggContentSprite is not null || eggContentObject is not null, "both eggContentSprite and eggContentObject are missing")
        & Rule(!IsNotValidContentType(), "contentType does not have a correct value")
        & Rule(availabilitySettings.ValidateAssetIntegrity(), "availabilitySettings is not valid")
        & Rule(contentType != EggContentTypeAsset.Video || eggContentObject is null, "eggContentObject is not supported by video eggs");

    bool Rule(bool holds, string fault)
    {
        if (!holds)
        {
            Log.Warning($"[EggAsset] {fault}. Asset: {name}");
        }
        return holds;
    }
}
