/*
 * Checks what the application manager does around the scenes: absences, muting, the marking of new
 * decks and foods, and its own uniqueness. The tests launch the app, then move time with StayAway
 * or Calendar.Advance, or change scene with Go. A change of the calendar has no effect on the
 * marks until the next change of scene, so Go follows each Advance.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Characters;
using Orvel.Kivo.Modules.Kitchen.Components;
using Orvel.Kivo.Modules.Memory;

namespace Kivolanda.Tests;

public sealed class ApplicationManagerTests : AppTest
{
    [Fact]
    public void TimeAwayIsReported_AndTheDragonIsUndressedOncePerNewDay()
    {
        List<bool> dressed = [];
        // Removing the listener later works because two delegates made from the same list's Add
        // are equal.
        DragonGarmentHandler.DRAGON_GARMENTS_CHANGED_SIGNAL.AddListener(dressed.Add);
        LaunchToPlayground();
        var pausedAt = Clock.RealTime;

        // The garments never changed in this run, so they come off at the first return.
        StayAway(TimeSpan.FromMinutes(2));
        // The second short absence falls on the same day and must add nothing to the list.
        StayAway(TimeSpan.FromMinutes(2));
        Assert.Equal([false], dressed);
        StayAway(TimeSpan.FromHours(20));
        DragonGarmentHandler.DRAGON_GARMENTS_CHANGED_SIGNAL.RemoveListener(dressed.Add);
        Assert.Equal([false, false], dressed);

        var paused = Events.First(tracked => tracked.GetName() == "app.paused").GetCustomValues();
        var resumed = Events.First(tracked => tracked.GetName() == "app.resumed").GetCustomValues();
        Assert.Equal(pausedAt, (double)paused["since.startup.time.in-sec"]!, 0.01);
        // The first absence is the one looked at: two minutes are 120 seconds.
        Assert.Equal(120, (double)resumed["paused.time.in-sec"]!, 0.01);
    }

    [Fact]
    public void TheVolumeFoundAtTheFirstMuteIsTheOneRestored()
    {
        LaunchToPlayground();
        // This 0.5 is not what comes back: unmuting gives 1, so the level to restore is not read
        // anew at each mute.
        Audio.MasterVolume = 0.5f;
        ApplicationManager.MUTE_AUDIO.Dispatch(true);
        Assert.Equal(0, Audio.MasterVolume);
        ApplicationManager.MUTE_AUDIO.Dispatch(false);
        Assert.Equal(1, Audio.MasterVolume);
    }

    [Fact]
    public void EachChangeOfSceneMarksTheNewestEggsDeckAsNew_FromTheDayThatItsEggComes()
    {
        LaunchToPlayground();
        var decks = MemoryNotSeenDataHandler.Instance;
        Go(SceneNames.KITCHEN_SCENE);
        Assert.False(decks.HasNotBeenSeen("garden"));

        // The sample bundle's memory egg comes on the first of December.
        Calendar.Advance(TimeSpan.FromDays(275));
        Go(SceneNames.BATH_SCENE);
        Assert.True(decks.HasNotBeenSeen("garden"));

        // The egg is still the newest at the next change of scene, but a deck that has been seen
        // must not be marked again.
        decks.MarkAsHasBeenSeen("garden");
        Go(SceneNames.KITCHEN_SCENE);
        Assert.False(decks.HasNotBeenSeen("garden"));
    }

    [Fact]
    public void TheFoodsStoreIsLeftAsItIs_UntilAFoodEggHasCome_ThenKeepsOnlyTheFoodsOfTheNewestEggs()
    {
        // "Stale" belongs to no egg here. It must survive while no food egg has come, and go once
        // one has.
        Preferences.SetString(ConsumablesNotSeenDataHandler.PREFS_KEY, """{"Items":["Pizza","Stale"]}""");
        LaunchToPlayground();
        var foods = ConsumablesNotSeenDataHandler.Instance;
        Go(SceneNames.KITCHEN_SCENE);
        Assert.Equal(["Pizza", "Stale"], foods.Seen);
        Assert.False(foods.HasAnyConsumablesNotBeenSeen());

        // The later of the two days, so that both eggs have come. "Pizza" is then kept as seen,
        // while "Watermelon", which was not in the store, is new.
        Calendar.Advance(TimeSpan.FromDays(Math.Max(SampleEggs.DayOf("PizzaEgg"), SampleEggs.DayOf("WatermelonEgg"))));
        Go(SceneNames.BATH_SCENE);
        Assert.Equal(["Pizza"], foods.Seen);
        Assert.Equal((false, true), (foods.HasNotBeenSeen("Pizza"), foods.HasNotBeenSeen("Watermelon")));
    }

    [Fact]
    public void ASecondManagerGoes_AndLeavesTheFirstAsItWas()
    {
        Launch();
        var first = ApplicationManager.Instance;
        var dragon = ApplicationManager.GetDragon();
        var second = AppServices.Root().Spawn();
        // Gives the second manager time to remove itself.
        RunFrames();
        Assert.Equal((first, dragon), (ApplicationManager.Instance, ApplicationManager.GetDragon()));
        Assert.False(second.Exists());
        // Inactive objects are counted too, so a second manager that was merely switched off would
        // be found.
        Assert.Single(Scenes.FindAll<ApplicationManager>(includeInactive: true));
    }
}
