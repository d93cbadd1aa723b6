/*
 * Checks how the Preferences store treats its file: it saves changes by itself, sets an unusable
 * file aside, and keeps the old file when a save fails. The tests open the store on one path in
 * the data folder, change a value, then look at the file or open it again. Warnings and errors in
 * the log count as part of the outcome.
 */
namespace Kivolanda.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    static string FilePath => Path.Combine(Platform.DataFolder, "preferences.json");

    [Fact]
    public void AChangeIsSavedSoonWithoutBeingAskedFor()
    {
        Preferences.Open(FilePath);
        Preferences.SetString("name", "Åsa");
        Preferences.SetInt("age", 4);
        RunSeconds(3);

        // Opening again reads from disk, so the values below must have been saved during the three
        // seconds.
        Preferences.Open(FilePath);
        // "name" holds text, so asking for it as a number gives the fallback, -1.
        Assert.Equal(("Åsa", 4, -1), (Preferences.GetString("name"), Preferences.GetInt("age"), Preferences.GetInt("name", -1)));
    }

    [Theory]
    [InlineData("{\"name\": \"cut sho")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        Preferences.Open(FilePath);
        Preferences.SetInt("age", 4);
        Preferences.Save();

        Assert.Single(Logged, entry => entry.Kind == LogKind.Warning);
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged-1"));
    }

    /// <summary>However well formed, a file beyond all reason is damaged, and is set aside without being read into memory.</summary>
    [Fact]
    public void AFileOverTheCapIsSetAsideUnread()
    {
        // The letters alone fill the cap, and the JSON around them takes the file over it.
        File.WriteAllText(FilePath, $"{{\"name\": \"{new string('a', Preferences.MaxBytes)}\"}}");
        Preferences.Open(FilePath);

        Assert.False(Preferences.Has("name"));
        Assert.Contains("larger than 16 MB", Assert.Single(Logged, entry => entry.Kind == LogKind.Warning).ToString());
        Assert.True(File.Exists(FilePath + ".damaged-1"));
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFile()
    {
        File.WriteAllText(FilePath, "{\"age\":3}");
        // A folder sitting where the temporary copy goes makes the save fail.
        Directory.CreateDirectory(FilePath + ".tmp");
        Preferences.Open(FilePath);
        Preferences.SetInt("age", 4);
        Preferences.Save();

        Assert.Single(TakeErrors());
        Assert.Equal("{\"age\":3}", File.ReadAllText(FilePath));
    }
}
