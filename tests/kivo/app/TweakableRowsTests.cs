/*
 * Builds the tweak panel in the engine for a component with tweakable fields, and checks its rows,
 * the values they write and the file they are saved to. Build spawns the Fixture first and the
 * panel after it, then runs frames, so the rows exist when it returns. The tests reach the rows
 * through the factory's Objects list, and the persistence service sits on the factory's own
 * object. Fixture's ranges, prefix and scopes are the cases that the expected names and numbers
 * come from.
 */
using System.Text.Json.Nodes;
using Orvel.Kivo.App.AppDebug;
using Orvel.Tweakable;
using Orvel.Tweakable.PersistenceService;

namespace Kivolanda.Tests;

public sealed class TweakableRowsTests : EngineTest
{
    [Fact]
    public void TheScopeChoosesTheRows_WhichAreNamedAndHeadedByTheirObject_AndAValueOutsideTheRangeIsBroughtIntoIt()
    {
        var (tuning, factory) = Build(TweakableScope.Kitchen);

        // The prefix brings a blank of its own; a member named with "_" gets a header of its own, cut at its last "_".
        Assert.Equal(
        [
            "Throw Sound -  Tuning (Fixture)_header", "Throw Sound -  Tuning (Fixture)_minThrowPitch",
            "Tuning (Fixture)_header", "Tuning (Fixture)_WAIT_TIME_header", "Tuning (Fixture)_WAIT_TIME_IN",
            "Tuning (Fixture)_WAIT_TIME_IN_header", "Tuning (Fixture)_WAIT_TIME_IN_SEC", "Tuning (Fixture)_anyFlag",
            "Tuning (Fixture)_kitchenText",
        ], factory.Objects.Select(o => o.Name));
        // WAIT_TIME_IN_SEC starts at 2.5 with a Max of 2, and building the panel has already
        // written the 2 back into the object.
        Assert.Equal(2, tuning.WAIT_TIME_IN_SEC);
        Assert.Equal("2.00", factory.Objects[6].FindDeep("Value")!.Require<Text>().Value);
        Assert.Equal("Tuning (Fixture)_WAIT_TIME_IN", factory.Objects[5].GetInChildren<Text>(includeInactive: true)!.Value);

        // A row's change goes straight into the object.
        factory.Objects[1].Require<TweakableSliderDataService>().slider!.Value = -1.5f;
        factory.Objects[8].GetInChildren<TextField>(includeInactive: true)!.Value = "salt";
        Assert.Equal((-1.5f, "salt"), (tuning.minThrowPitch, tuning.kitchenText));

        // Any also lists the Bath field, which the Kitchen panel above leaves out; anyFlag, with
        // no scope of its own, shows under Kitchen too.
        var (_, any) = Build(TweakableScope.Any);
        Assert.Contains(any.Objects, o => o.Name.EndsWith("_bathOnly", StringComparison.Ordinal));
    }

    [Fact]
    public void SavingReplacesItsScopeInPlaceOrAppendsIt_AndLoadingAScopeThatTheFileLacksAppliesTheLastOneAgain()
    {
        var (tuning, factory) = Build(TweakableScope.Kitchen);
        var service = factory.Owner.Require<TweakablePersistenceService>();
        var slider = factory.Objects.First(o => o.Name.EndsWith("_WAIT_TIME_IN_SEC", StringComparison.Ordinal))
            .Require<TweakableSliderDataService>().slider!;

        // Kitchen gets 2, the value left by the range. Bath gets 1.25 and then 0.5 in the same
        // entry, so the list stays at three. Start is in the file without a Save here.
        service.Save("Kitchen");
        slider.Value = 1.25f;
        service.Save("Bath");
        slider.Value = 0.5f;
        service.Save("Bath");
        Assert.Equal(["Start", "Kitchen", "Bath"], Scopes());

        slider.Value = 1.75f;
        // Draw was not saved, so the 0.5 of Bath comes back in place of 1.75.
        service.Load("Draw");
        Assert.Equal(0.5f, tuning.WAIT_TIME_IN_SEC);
        service.Load("Kitchen");
        Assert.Equal(2, tuning.WAIT_TIME_IN_SEC);
        TweakableSignals.RefreshTweaksSignal.Dispatch();
        Assert.Equal(2, tuning.WAIT_TIME_IN_SEC);

        List<string?> Scopes() => [.. JsonNode.Parse(File.ReadAllText(service.filePath))!["TweakableContainerList"]!.AsArray()
            .Select(container => (string?)container!["scopeId"])];
    }

    static (Fixture Tuning, TweakableAttributeGuiFactory Factory) Build(TweakableScope scope)
    {
        var tuning = Spawn(new Fixture());
        tuning.Owner.Name = "Tuning";
        var panel = DeveloperPanels.Tweaks(scope).Spawn();
        RunFrames();
        return (tuning, panel.Require<TweakableAttributeGuiFactory>());
    }

    sealed class Fixture : Component
    {
        [Tweakable(Min = 0, Max = 2, Scope = TweakableScope.Kitchen)]
        public float WAIT_TIME_IN_SEC = 2.5f;

        [Tweakable(Min = 0, Max = 2, Scope = TweakableScope.Kitchen)]
        public float WAIT_TIME_IN = 1;

        /// <summary>
        /// The prefix goes before the object's name, so this row and its header sort ahead of the
        /// Tuning rows.
        /// </summary>
        [Tweakable(Min = -3, Max = 3, Prefix = "Throw Sound - ", Scope = TweakableScope.Kitchen)]
        public float minThrowPitch = 1;

        [Tweakable(Scope = TweakableScope.Kitchen)]
        public string kitchenText = "pepper";

        [Tweakable]
        public bool anyFlag = true;

        [Tweakable(Scope = TweakableScope.Bath)]
        public bool bathOnly = true;
    }
}
