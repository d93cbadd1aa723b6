namespace Orvel.Kivo.Characters;

/// <summary>One step of a garment asset's check of itself.</summary>
static class AssetCheck
{
    public static bool That(bool holds, string warning)
    {
        if (!holds)
        {
            Log.Warning(warning);
        }
        return holds;
    }
}
