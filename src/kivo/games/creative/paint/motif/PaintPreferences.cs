/*
 * Stores one name, which PaintingConfigRepository looks up among its motifs; a name that matches
 * none, as after renaming a motif, sends the child back to the first.
 */
namespace Orvel.Kivo.Common.Paint.Config;

/// <summary>The name of the current motif in the preference store.</summary>
public static class PaintPreferences
{
    public const string KEY = "current_letter";

    public static bool HasSavedPainting() => Preferences.Has(KEY);

    public static string GetSavedPainting() => Preferences.GetString(KEY);

    public static void SavePainting(string name)
    {
        Preferences.SetString(KEY, name);
        Preferences.Save();
    }

    public static void ClearSavedPainting() => Preferences.Delete(KEY);
}
