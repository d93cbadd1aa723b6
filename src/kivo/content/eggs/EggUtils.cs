namespace Orvel.Kivo.DynamicContent;

/// <summary>Puts eggs in order of their dates: the digits of a start date, read as one number.</summary>
public static class EggUtils
{
    public const int SEQUENCE_NUM_MAX_LENGTH = 14;

    /// <summary>-1 for a missing date or one without digits; 20231224 for "2023-12-24", 20231224063000 with a time.</summary>
    public static long CalculateSequenceNumber(string? dateString)
    {
        if (dateString is null)
        {
            return DynamicEggAsset.EGG_SEQ_NUM_UNDEFINED;
        }
        var digits = new string([.. dateString.Where(char.IsAsciiDigit).Take(SEQUENCE_NUM_MAX_LENGTH)]);
        return digits.Length == 0 ? DynamicEggAsset.EGG_SEQ_NUM_UNDEFINED : long.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Always the eight digits of the day.</summary>
    public static long CalculateSequenceNumber(DateTime date) => CalculateSequenceNumber(DateUtil.FormatDate(date, "yyyyMMdd"));
}
