/*
 * Turns the colour name of a tweakable mark into a Color, with which the row factory tints the
 * fill of a number's slider.
 */
namespace Orvel.Tweakable;

/// <summary>The colour names that a tweakable mark may give.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Keys must be lower case, because ToColor lowers a name before the lookup, so "Red" finds
    /// "red".
    /// </summary>
    static readonly Dictionary<string, Color> named = new()
    {
        ["red"] = new(1, 0, 0, 1),
        ["green"] = new(0, 1, 0, 1),
        ["blue"] = new(0, 0, 1, 1),
        ["white"] = new(1, 1, 1, 1),
        ["black"] = new(0, 0, 0, 1),
        ["yellow"] = new(1, 235 / 255f, 4 / 255f, 1),
        ["cyan"] = new(0, 1, 1, 1),
        ["magenta"] = new(1, 0, 1, 1),
        ["gray"] = new(0.5f, 0.5f, 0.5f, 1),
        ["grey"] = new(0.5f, 0.5f, 0.5f, 1),
        ["clear"] = new(0, 0, 0, 0),
    };

    /// <summary>Opaque black for any other name.</summary>
    public static Color ToColor(this string? name)
    {
        // ToLowerInvariant cannot be called on null, so null is answered before the lookup.
        if (name is null)
        {
            Log.Warning("[Tweakable.StringExtensions.ToColor()] No such color: " + name);
            return Color.Black;
        }
        return named.GetValueOrDefault(name.ToLowerInvariant(), Color.Black);
    }
}
