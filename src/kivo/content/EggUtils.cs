namespace Orvel.Kivo.DynamicContent;

/// <summary>Puts eggs in order of their dates.</summary>
public static class EggUtils
{
    public static long CalculateSequenceNumber(DateTime date) => long.Parse(DateUtil.FormatDate(date, "yyyyMMdd"));
}
