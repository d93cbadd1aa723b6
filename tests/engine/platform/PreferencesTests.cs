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

        Preferences.Open(FilePath);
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

    [Fact]
    public void AFailedSaveLeavesTheOldFile()
    {
        File.WriteAllText(FilePath, "{\"age\":3}");
        Directory.CreateDirectory(FilePath + ".tmp");
        Preferences.Open(FilePath);
        Preferences.SetInt("age", 4);
        Preferences.Save();

        Assert.Single(TakeErrors());
        Assert.Equal("{\"age\":3}", File.ReadAllText(FilePath));
    }
}
