/*
 * Checks how eggs are numbered, stored and chosen, for three managers: the one fed by the egg
 * bundle, the one with built-in eggs and the one for video categories. The bundle's manager keeps
 * a single number in a save file, and an egg counts as opened when its own number is not above it.
 * The built-in eggs keep their names and flags in Preferences instead. Tests set stored progress
 * first, then build the manager through the helpers at the end, because building it already reads
 * and may write that progress. Dates are compared with a test clock that starts on 1 March 2027.
 */
using System.Formats.Nrbf;
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

public sealed class EggManagerTests : EngineTest
{
    static string SaveFile => DynamicEggPersistenceService.GetEggFilePath();

    /// <summary>
    /// The number is the date's digits run together, cut after 14 of them, so "2023-12-24 06:30:00"
    /// gives 20231224063000 and a 17-digit text loses its last three. Text without digits, and
    /// null, give -1, which lies below every real date.
    /// </summary>
    [Theory]
    [InlineData("2023-12-24", 20231224)]
    [InlineData("2023-12-24 06:30:00", 20231224063000)]
    [InlineData("12345678901234567", 12345678901234)]
    [InlineData("", -1)]
    [InlineData("no digits", -1)]
    [InlineData(null, -1)]
    public void AnEggIsNumberedByTheDigitsOfItsStartDate(string? date, long number) =>
        Assert.Equal(number, EggUtils.CalculateSequenceNumber(date));

    [Fact]
    public void TheSaveFileIsAStandardSerialisationOfOneRecord_AndKeepsEveryDigit()
    {
        // Fourteen digits do not fit in a 32-bit integer, so a narrower field anywhere on the way
        // to the file or back would fail here.
        DynamicEggPersistenceService.WriteFileWithEggSequenceNumber(20240305063000);
        Assert.Equal(20240305063000, DynamicEggPersistenceService.LoadEggSequenceNumberFromFile());

        // Decoding with the platform's own reader checks the format apart from the service that
        // wrote it. The type, assembly and member names, and the order of the members, are part of
        // the format. The time stamp can be compared exactly because the test clock does not move
        // between writing and reading.
        using var file = File.OpenRead(SaveFile);
        var record = (ClassRecord)NrbfDecoder.Decode(file);
        Assert.Equal("EggSettings", record.TypeName.FullName);
        Assert.Equal("Kivo", record.TypeName.AssemblyName!.Name);
        Assert.Equal(["eggTimestamp", "eggSequenceNumber"], record.MemberNames);
        Assert.Equal(Clock.UtcNow.Ticks, record.GetInt64("eggTimestamp"));

        // An unreadable file is reported in the log and answered with -1, not with an exception.
        // The text looked for must keep the spelling of the logged message.
        File.WriteAllText(SaveFile, "not a serialisation");
        Assert.Equal(-1, DynamicEggPersistenceService.LoadEggSequenceNumberFromFile());
        Assert.Contains(Logged, entry => entry.Text.Contains("asuming format change"));
    }

    [Fact]
    public void ASaveFileGrownBeyondReason_IsNotReadIntoMemory()
    {
        // A well-formed serialisation whose one record is a string of 16 MB, which a decoder would hold whole.
        const int Length = 16 << 20;
        // The bytes are laid out as the decoder expects them: a header of one byte and four
        // integers, then a string record with its id, length and content, and a closing record.
        using (var file = new BinaryWriter(File.Create(SaveFile)))
        {
            file.Write((byte)0);
            file.Write(1);
            file.Write(-1);
            file.Write(1);
            file.Write(0);
            file.Write((byte)6);
            file.Write(1);
            file.Write7BitEncodedInt(Length);
            file.Write(new byte[Length]);
            file.Write((byte)11);
        }

        // The count starts after the file is written, so the test's own 16 MB array is left out.
        // The limit is 1 MB, a sixteenth of the string. The counter covers this thread alone, so
        // the load has to run on it to be measured.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(-1, DynamicEggPersistenceService.LoadEggSequenceNumberFromFile());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
    }

    [Fact]
    public void OnAFreshInstall_TheEggsBeforeTheLatestDayCountAsOpened()
    {
        // With nothing saved, building the manager writes the day before the latest egg: 5 March
        // gives 20270304. First, at 20270301, falls below that and counts as opened, while Latest,
        // at 20270305, stays to be hatched.
        Calendar.Advance(TimeSpan.FromDays(5));     // 6 March 2027
        var (first, latest) = (Egg("First", "2027-03-01"), Egg("Latest", "2027-03-05"));
        var manager = Manager(first, latest);
        Assert.Equal(20270304, DynamicEggPersistenceService.LoadEggSequenceNumberFromFile());
        Assert.True(manager.IsOpenedEgg(first));
        Assert.Same(latest, manager.GetMostResentEgg());
        Assert.True(manager.HasUnopenedEggOfType(EggContentTypeAsset.Garment));
        Assert.False(manager.HasUnopenedEggOfType([EggContentTypeAsset.Food]));

        // Opening raises the saved number to the latest egg's own. Whether the gift has been seen
        // is tracked apart from that, so it is still unseen after the egg is opened.
        manager.MarkEggAsOpened();
        Assert.Equal(20270305, DynamicEggPersistenceService.LoadEggSequenceNumberFromFile());
        Assert.False(manager.HasUnopenedEggOfType(EggContentTypeAsset.Garment));
        Assert.True(manager.HasUnseenEggContentOfType(EggContentTypeAsset.Garment));
    }

    [Fact]
    public void WithoutALatestEgg_OpeningLeavesTheChildsProgressAlone()
    {
        // The one egg starts in April and the clock stands at 1 March, so there is no latest egg
        // to take a number from. Both building the manager and marking must leave 20270220 as it
        // is.
        DynamicEggPersistenceService.WriteFileWithEggSequenceNumber(20270220);
        var manager = Manager(Egg("Later", "2027-04-01"));
        Assert.Null(manager.GetMostResentEgg());
        manager.MarkEggAsOpened();
        Assert.Equal(20270220, DynamicEggPersistenceService.LoadEggSequenceNumberFromFile());
    }

    [Fact]
    public void WhenTheSaveFileCannotBeRead_TheFloorIsNotWrittenOverIt()
    {
        // The saved number differs from 20270228, which a fresh install would store for this egg,
        // so overwriting would change the bytes. Holding the file open without sharing makes the
        // read fail, and that failure must not pass for a missing file. No temporary file may
        // remain either.
        DynamicEggPersistenceService.WriteFileWithEggSequenceNumber(20270228123000);
        var before = File.ReadAllBytes(SaveFile);
        using (new FileStream(SaveFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Manager(Egg("Today", "2027-03-01"));
            Assert.NotEmpty(TakeErrors());
        }
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        Assert.False(File.Exists(SaveFile + ".tmp"));
    }

    [Fact]
    public void TheLatestEggIsTheHighestNumber_AndStaysWhenNoneIsLeft()
    {
        List<string> announced = [];
        EggManagerSignals.NEW_EGG_AVAILABLE.AddListener(() => announced.Add("new"));
        // Two eggs share the highest number, 20270301, and the one listed first wins. The undated
        // egg has number -1 and cannot outrank them.
        var twin = Egg("Twin", "2027-03-01");
        var manager = Manager(Egg("Early", "2027-02-01"), twin, Egg("Twin2", "2027-03-01"), Egg("Undated", ""));
        Assert.Same(twin, manager.GetMostResentEgg());
        Assert.Single(announced);

        // On 2 March the twin's end date has passed, yet it stays the latest egg: Twin2 has the
        // same number and does not displace it. The listener is not called a second time.
        twin.availabilitySettings = twin.availabilitySettings with { endDate = "2027-03-01" };
        Calendar.Advance(TimeSpan.FromDays(1));
        manager.CheckForNewEgg();
        Assert.Same(twin, manager.GetMostResentEgg());
        Assert.Single(announced);
    }

    [Fact]
    public void BuiltInEggs_AllButTheLatestOfAKindCountAsOpened_AndOnlyOpeningIsStored()
    {
        // The newer egg is listed first, so the choice must come from the dates and not from the
        // position. X counts as opened because Y is later, and this is worked out without storing
        // anything.
        var (x, y) = (DrawEgg("X", "2027-02-01"), DrawEgg("Y", "2027-02-15"));
        var store = Spawn(new StaticEggPersistenceService());
        var manager = Spawn(new StaticEggManager { eggConfig = new() { eggItems = [y, x] }, persistenceService = store });
        manager.CheckForNewEgg();
        Assert.Same(y, manager.GetMostResentEgg(StaticEggContentType.DrawItem));
        Assert.True(manager.IsOpenedEgg(x) && manager.HasUnopenedEggOfType(StaticEggContentType.DrawItem));
        Assert.False(Preferences.Has("staticegg.opened.keys"));

        // Names and flags are stored as two lists matched by position. Opening Y also writes down
        // X, which until now was opened by inference.
        manager.MarkEggAsOpened(y);
        Assert.Equal("""{"Items":["X","Y"]}""", Preferences.GetString("staticegg.opened.keys"));
        Assert.Equal("""{"Items":[true,true]}""", Preferences.GetString("staticegg.opened.values"));

        // Two names against one flag can no longer be paired with certainty, so loading gives up
        // all entries and logs both counts.
        Preferences.SetString("staticegg.opened.values", """{"Items":[true]}""");
        Assert.Empty(store.Load(manager.eggConfig));
        Assert.Contains(Logged, entry => entry.Text.Contains("The persisted data is corrupt. keys: 2. values: 1."));
    }

    [Fact]
    public void VideoEggs_ComeByCategory_AndTheirThemesByExactId()
    {
        // On 1 March a and b have started and c has not, so b is the latest and a counts as
        // opened. The category without an egg list offers nothing, although its video has an egg
        // that has started. Theme ids match by case: "halloween" finds the theme, "Halloween"
        // falls back to the default.
        var manager = EggManagers.VideoApi.Instantiate().Require<VideoApiEggManager>();
        VideoCategoryData category = new()
        {
            categoryId = "songs",
            egg = new() { eggList = true },
            videos = [Video("a", "2027-02-01", "Halloween"), Video("b", "2027-02-20", "halloween"), Video("c", "2027-04-01", null)],
        };
        manager.UpdateEggInfo([category, new VideoCategoryData { categoryId = "plain", videos = [Video("d", "2027-01-01", null)] }]);
        Assert.Equal("b", manager.GetMostResentEgg("songs")!.videoOrvelId);
        Assert.Same(EggThemes.Halloween, manager.GetMostResentEgg("songs")!.theme);
        Assert.True(manager.IsOpenedEgg("a") && manager.HasUnopenedEgg("songs"));
        Assert.False(manager.HasUnopenedEgg("") || manager.HasUnopenedEgg("plain"));
        Assert.Null(manager.GetMostResentEgg(null));
        Assert.Same(EggThemes.Default, manager.GetThemeFromThemeId("Halloween"));
    }

    static VideoData Video(string id, string start, string? theme) =>
        new() { videoOrvelId = id, programTitle = "Sånger", egg = new() { theme = theme, availabilitySettings = new(start, null) } };

    static DynamicEggAsset Egg(string name, string start) => new()
    {
        name = name,
        contentType = EggContentTypeAsset.Garment,
        availabilitySettings = new(start, null),
        eggContentSprite = new Sprite(new Texture(1, 1)),
    };

    static StaticEgg DrawEgg(string name, string start) => new()
    {
        name = name,
        contentType = StaticEggContentType.DrawItem,
        theme = EggThemes.Default,
        eggContentObject = new Template(() => Group("Crayon")),
        availabilitySettings = new(start, null),
    };

    /// <summary>A manager whose egg bundle holds these eggs, and no outfits that would have to match them.</summary>
    static DynamicEggManager Manager(params DynamicEggAsset[] eggs)
    {
        var content = new AssetBundleContent { bundleName = "eggs", version = 1 };
        content.Add(new EggConfigAsset { name = "eggs", eggItems = [.. eggs] });
        // The bundle must be in the repository before the manager is created, and the frames then
        // let it take up the eggs and settle the save file. A test that needs earlier progress
        // writes it before calling this.
        DynamicContentRepository.Instance.contentMap["eggs"] = content;
        var manager = EggManagers.Dynamic.Instantiate().Require<DynamicEggManager>();
        RunFrames();
        return manager;
    }
}
