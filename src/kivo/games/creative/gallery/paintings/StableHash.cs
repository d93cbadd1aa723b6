namespace Orvel.Kivo.Modules.Gallery;

/// <summary>A string hash that is the same in every run, unlike the runtime's own.</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        unchecked
        {
            var hash = 2166136261;
            foreach (var c in text)
            {
                hash = (hash ^ c) * 16777619;
            }
            return (int)hash;
        }
    }
}
