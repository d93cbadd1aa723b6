using Orvel.Kivo.Common.Paint.Config;

namespace Orvel.Kivo.Common.Paint;

/// <summary>The motifs in the order they are painted, and which of them is the current one, kept across runs.</summary>
public sealed class PaintingConfigRepository
{
    public required PaintingConfig[] paintings;

    /// <summary>The saved motif, or the first one (which is then saved) when none is saved or the saved one is gone.</summary>
    public PaintingConfig GetCurrentPainting() =>
        PaintPreferences.HasSavedPainting() && FindPaintingByName(PaintPreferences.GetSavedPainting()) is { } saved
            ? saved
            : SelectAndPersistFirstPainting();

    public void SelectNextPainting() => PaintPreferences.SavePainting(FindNextPainting().name);

    public PaintingConfig FindNextPainting() =>
        PaintPreferences.HasSavedPainting() ? paintings[GetNextPaintingIndex(PaintPreferences.GetSavedPainting())] : paintings[0];

    public PaintingConfig? FindPaintingByName(string name) => Array.Find(paintings, painting => painting.name == name);

    /// <summary>The one after the named motif, round to the first; the first when the name is unknown.</summary>
    public int GetNextPaintingIndex(string name)
    {
        var index = Array.FindIndex(paintings, painting => painting.name == name);
        return index < 0 ? 0 : (index + 1) % paintings.Length;
    }

    PaintingConfig SelectAndPersistFirstPainting()
    {
        PaintPreferences.SavePainting(paintings[0].name);
        return paintings[0];
    }
}
