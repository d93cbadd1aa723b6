/*
 * Exercises the engine-independent services: signals, logging, singletons, the module registry,
 * spoken lines, stored settings, deep copies and scene names. Each test builds its own objects,
 * drives them through their public calls and compares the whole outcome, often as one string or
 * tuple, so that order and count are checked together. Behaviour that takes time moves only when
 * the test calls RunFrames or RunSeconds, which come from the EngineTest base.
 */
using Orvel.Logging;

namespace Kivolanda.Tests;

public sealed class CoreServicesTests : EngineTest
{
    [Fact]
    public void SignalsCallEachHandlerOnceInOrderAndAllocateNothing()
    {
        var (signal, calls) = (new Signal<int>(), "");
        void Late(int _) => calls += "late ";
        void Once(int _) => calls += "once ";
        void Cancelled(int _) => calls += "cancelled ";
        void First(int _)
        {
            // First takes Late away while the dispatch is running, yet "late" is still expected in
            // that round. Dispatch must therefore finish the round with the listeners it began
            // with, and the removal shows only in the second round, which adds just "first ".
            calls += "first ";
            signal.RemoveListener(Late);
        }
        // The handlers added with AddOnce come first here but are called after the lasting ones.
        // First is added twice and still runs once per dispatch, and a one-time handler can be
        // withdrawn before it has run.
        signal.AddOnce(Once);
        signal.AddOnce(Cancelled);
        signal.AddListener(First);
        signal.AddListener(First);
        signal.AddListener(Late);
        signal.RemoveListener(Cancelled);
        signal.Dispatch(1);
        signal.Dispatch(2);
        Assert.Equal("first late once first ", calls);

        signal.RemoveAllListeners();
        // The lambda and its registration allocate, so both come before the first reading; only
        // Dispatch lies between the two readings.
        signal.AddListener(_ => { });
        var before = GC.GetAllocatedBytesForCurrentThread();
        signal.Dispatch(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheFirstMatchingRuleSetsALoggersLevelAndBracesDoNotThrow()
    {
        // The order of the rules matters. "Kivo.App.Root" meets "App" first and may log at Debug,
        // while "Dates" falls through to ".*" and loses its Info line. With the rules swapped,
        // ".*" would catch both.
        var manager = new LogManager(new LoggerConfig("App", Level.Debug), new LoggerConfig(".*", Level.Warning));
        manager.GetOrCreateLogger("Kivo.App.Root").Debug("{\"ok\":0}");
        manager.GetOrCreateLogger("Dates").Info("unseen");
        // The inserted argument holds braces itself and must not be formatted a second time, so
        // the text ends in "{1}". The JSON above has no arguments and must pass through unchanged.
        manager.GetOrCreateLogger("Dates").Warn("Got {0}", "{1}");
        Assert.Equal(["[Root] {\"ok\":0}", "[Dates] Got {1}"], Logged.Select(entry => entry.Text));
    }

    [Fact]
    public void ADestroyedSingletonNeverReturns()
    {
        Assert.Same(Service.Instance, Service.Instance);
        Service.Instance.Owner.Destroy();
        // The frames let the destruction take effect. After that, Instance gives null and does not
        // build a replacement, as the search of the scenes confirms.
        RunFrames();
        Assert.Null(Service.Instance);
        Assert.Null(Scenes.Find<Service>());
    }

    [Fact]
    public void ABroadcastSkipsModulesThatComeOrGoDuringIt()
    {
        var (first, second, third) = (Spawn(new PlainModule()), Spawn(new PlainModule()), Spawn(new PlainModule()));
        List<IModule> visited = [];
        ModuleRegistry.ForEach(module =>
        {
            visited.Add(module);
            ModuleRegistry.Unregister(second);
            // Every visit registers another module. If the broadcast reached these newcomers, each
            // would spawn the next and the loop would not end.
            Spawn(new PlainModule());
        });
        Assert.Equal([first, third], visited);
    }

    [Fact]
    public void NobodyWaitsForADroppedOrInterruptedLine()
    {
        var (speaker, source) = (Spawn(new SingleRunningActionManager()), Spawn(new AudioSource()));
        Routine? Say(string line, ActionConflictResolution resolution)
        {
            var action = new SoundAction(AudioClip.Silent(line, 1), source);
            speaker.ExecuteAction(action, resolution);
            // The routine is null when the line was dropped, because its action leaves nothing to
            // wait for; otherwise it lasts until the line ends or is stopped.
            return speaker.StartRoutine(action.WaitForCompletion());
        }
        var first = Say("first", ActionConflictResolution.Abort)!;
        Assert.Null(Say("dropped", ActionConflictResolution.Abort));
        RunFrames();
        Assert.Equal((false, "first"), (first.IsDone, source.Clip!.Name));

        var second = Say("second", ActionConflictResolution.StopRunning)!;
        RunFrames();
        // Stopping the first line also ends the wait for it, although its one-second clip was not
        // played out. The second wait goes on until its own clip is over.
        Assert.Equal((true, false), (first.IsDone, second.IsDone));
        RunSeconds(1.1f);
        Assert.True(second.IsDone && !speaker.HasActiveAction());
    }

    /// <summary>
    /// Today is 2027-03-01, taken as midnight. An end on that day still counts, a start at 08:00 is
    /// still to come, and an end at 08:00 has not passed. An empty or null bound sets no limit, but
    /// a start that cannot be read, such as month 13, makes the content unavailable.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01", "2027-03-01", true)]
    [InlineData("2027-03-01 08:00:00", null, false)]
    [InlineData("", "2027-03-01 08:00:00", true)]
    [InlineData(null, "2027-02-28", false)]
    [InlineData("2026-13-01", null, false)]
    public void AvailabilityIsJudgedAtMidnight(string? start, string? end, bool available) =>
        Assert.Equal(available, new AvailabilitySettingsAsset(start, end).Available());

    [Fact]
    public void StoredListsKeepTheirForm()
    {
        // The text fixes the stored form: an "Items" wrapper, the names of the fields, and "å"
        // written as itself and not as an escape. An object without "Items" is an error, not an
        // empty list.
        const string Stored = """{"Items":[{"startDate":"å","endDate":"b"}]}""";
        Assert.Equal(Stored, JsonArrayHelper.ToJson([new AvailabilitySettingsAsset("å", "b")]));
        Assert.Equal([new("å", "b")], JsonArrayHelper.FromJson<AvailabilitySettingsAsset>(Stored));
        Assert.Throws<System.Text.Json.JsonException>(() => JsonArrayHelper.FromJson<bool>("{}"));
    }

    [Fact]
    public void ADeepCopySharesNothingButKeepsItsOwnSharing()
    {
        List<int> shared = [1];
        var copy = CopyUtil.CreateDeepCopy(new Dictionary<string, List<int>> { ["a"] = shared, ["b"] = shared });
        // Both keys held one list, so the copy must hold one new list under both: adding 2 through
        // "a" shows under "b", and the source keeps only 1.
        copy["a"].Add(2);
        Assert.Equal([1, 2], copy["b"]);
        Assert.Equal([1], shared);

        var key = new Plain();
        // A copied key has a new identity and so a new hash. The lookups succeed only if the
        // copied table and set are filled anew with the copied keys, not taken over with their old
        // buckets.
        var (table, set) = CopyUtil.CreateDeepCopy((new Dictionary<Plain, Plain> { [key] = key }, new HashSet<Plain> { key }));
        var copiedKey = Assert.Single(table.Keys);
        Assert.Equal((false, true, true), (ReferenceEquals(copiedKey, key), ReferenceEquals(table[copiedKey], copiedKey), set.Contains(copiedKey)));
    }

    [Fact]
    public void TheShuffleBagDealsEachValueOnceARound()
    {
        Group("Figure").Animated(AnimatorGraph.Named("Test").Int("Kind", 5).State("Idle"), out var animator).Spawn();
        var bag = new RandomizedIntegerBehaviour("Kind", 3, 5, 7);
        int[] Deal(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            bag.OnExit(animator, default);
            return animator.GetInt("Kind");
        }).Order()];
        // Kind starts at 5, which counts as already dealt, so the first round has only 3 and 7
        // left. The next three deals make a full round. Deal sorts its results because the order
        // within a round is random.
        Assert.Equal([3, 7], Deal(2));
        Assert.Equal([3, 5, 7], Deal(3));
    }

    [Fact]
    public void AVeilThatIsShownAgainWhileHidingStays()
    {
        Picture("Veil", null).Giving(out SpriteRenderer sprite)
            .With(new FadableBackground { backgroundRenderer = sprite, showOnEnable = true }, out var veil).Spawn();
        RunSeconds(1.1f);
        veil.Hide();
        // Three frames leave the hiding under way when Show is called. The wait that follows is
        // long enough for an outdated hide to finish and put the veil away, which must not happen.
        RunFrames(3);
        veil.Show();
        RunSeconds(1.1f);
        Assert.Equal((true, 0.75f), (veil.IsRunning, sprite.Color.A));
    }

    [Fact]
    public void SceneNamesLeadBackToTheirLinkTypes()
    {
        // None is left out because it has no scene name, and asking for one throws. In the other
        // direction, the splash scene has a name but no link type.
        Assert.All(
            Enum.GetValues<SceneLinkType>().Except([SceneLinkType.None]),
            type => Assert.Equal(type, SceneNames.GetLinkType(SceneNames.GetName(type))));
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneNames.GetName(SceneLinkType.None));
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneNames.GetLinkType(SceneNames.SPLASH_SCENE));
    }

    sealed class Service : Singleton<Service>;

    sealed class PlainModule : Module;

    /// <summary>Hashes by identity.</summary>
    sealed class Plain;
}
