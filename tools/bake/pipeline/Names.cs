/*
 * Finds word boundaries with regular expressions to turn C# names into asset names and back.
 */
using System.Text.RegularExpressions;

namespace Kivolanda.Bake.Pipeline;

/// <summary>Converts between asset names ("red-balloon") and C# names ("RedBalloon").</summary>
internal static partial class Names
{
    /// <summary>
    /// "HTMLPage2" becomes "html-page-2".
    /// </summary>
    public static string Kebab(string name) => WordStart().Replace(name, "-").Replace('_', '-').ToLowerInvariant();

    public static string Pascal(string name)
    {
        var joined = string.Concat(Word().Matches(name).Select(word => char.ToUpperInvariant(word.Value[0]) + word.Value[1..]));
        // An identifier cannot start with a digit or be empty, so "3d-hat" becomes "_3dHat" and ""
        // becomes "_".
        return joined.Length > 0 && char.IsLetter(joined[0]) ? joined : "_" + joined;
    }

    [GeneratedRegex(@"(?<=[\p{Ll}\d])(?=\p{Lu})|(?<=\p{Lu})(?=\p{Lu}\p{Ll})|(?<=\p{L})(?=\d)")]
    private static partial Regex WordStart();

    [GeneratedRegex(@"[\p{L}\d]+")]
    private static partial Regex Word();
}
