/*
 * Drives the mailbox inside the running playground scene: the constructor launches the app, Press
 * and Tap dispatch the signals a child's touch would, and RunSeconds moves the clock. A press on a
 * mailbox that holds a parcel locks it and hands over to the unwrap controller, which goes from
 * opening the mailbox to opening the parcel, showing the toy and resetting, by taps or by its own
 * timer. The tests follow this through UnwrapState, the lock and the two signals collected in
 * heard. Other tests cover camera sight, an empty stock, the odds of a new parcel and delivery
 * from an egg.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Characters;
using Orvel.Kivo.Common;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Mailbox;
using Orvel.Kivo.Modules.Mailbox.Asset;
using Orvel.Kivo.MVC;

namespace Kivolanda.Tests.Games;

/// <summary>The mailbox in the real garden, driven by its signals and timed on the game clock.</summary>
public sealed class MailboxRulesTests : AppTest
{
    /// <summary>
    /// Holds the two signals in the order they arrive. Listening starts only after the launch, so
    /// nothing from the start-up is in it.
    /// </summary>
    readonly List<string> heard = [];

    public MailboxRulesTests()
    {
        // The scene is registered before the launch so that the app loads this version, with a
        // witness added. The witness writes to Heard, a different list from the field heard, so
        // scene changes do not mix with the signals.
        Scenes.Register(SceneNames.PLAYGROUND_SCENE, scene =>
        {
            new PlaygroundScene().Build(scene);
            scene.Add(Group("Witness").With(new Shown(Heard)));
        });
        LaunchToPlayground();
        // Gives the mailbox time to be seen by the camera and open; the tests start from an open
        // mailbox with a parcel in it.
        RunSeconds(1.2f);
        MailboxSignals.MAILBOX_ITEM_DESCR_SOUND_PLAYED_SIGNAL.AddListener(Named);
        MailboxUnwrapController.UNWRAP_COMPLETE_SIGNAL.AddListener(Completed);
    }

    /// <summary>
    /// Looked up on each use, so the tests do not hold on to a module from a scene that has been
    /// left.
    /// </summary>
    static MailboxModule Module => Scenes.Find<MailboxModule>()!;

    static MailboxController Box => Module.mailboxController;

    static MailboxUnwrapController Unwrap => Module.unwrapController;

    /// <summary>
    /// The signals are static and outlive the test. Listeners left behind would go on being called
    /// by later tests.
    /// </summary>
    public override void Dispose()
    {
        MailboxSignals.MAILBOX_ITEM_DESCR_SOUND_PLAYED_SIGNAL.RemoveListener(Named);
        MailboxUnwrapController.UNWRAP_COMPLETE_SIGNAL.RemoveListener(Completed);
        base.Dispose();
    }

    [Fact]
    public void SeenByTheCameraItOpensWithAParcel_AndEveryParcelComesOnceAPass()
    {
        Assert.True(Box.IsOpen());
        Assert.True(Box.HasPackage());
        Assert.True(Scenes.Find<MailboxView>()!.IsJumping);

        var model = Module.Model;
        // The parcel already in the mailbox counts as the first of the pass, and nine more make
        // ten different ones. The eleventh must be one of those ten, which shows that a new pass
        // has begun.
        List<string> pass = [Box.GetPackage()!.name, .. Enumerable.Range(0, 9).Select(_ => model.GetNextPackage()!.name)];
        Assert.Equal(10, pass.Distinct().Count());
        Assert.Contains(model.GetNextPackage()!.name, pass);
    }

    [Fact]
    public void LeftAlone_TheParcelOpens_TheToyIsNamedBeforeThePanelGoes_AndTheMailboxIsFreeAgain()
    {
        Press();
        Assert.True(Box.IsLocked());
        Assert.False(Box.IsOpen());
        Assert.True(Unwrap.IsUnwrappingInProgress());
        RunSeconds(1);
        Assert.Equal(UnwrapState.MailboxOpened, Unwrap.State);

        // The checks fall at 1 s, 3.2 s and 5.4 s after the press. With no touch the parcel starts
        // to open by the automatic tap at 3 s, so the second check comes just after it.
        RunSeconds(2.2f);
        Assert.Equal(UnwrapState.PackageOpening, Unwrap.State);
        RunSeconds(2.2f);
        Assert.Equal(UnwrapState.PackageOpened, Unwrap.State);
        Assert.True(Scenes.Find<MailPackageItemView>()!.currentItem!.Owner.ActiveSelf);

        RunSeconds(10);
        // The order matters here: the toy must be named before the unwrapping reports that it is
        // complete.
        Assert.Equal(["named", "complete"], heard);
        Assert.False(Unwrap.IsUnwrappingInProgress());
        Assert.False(Box.IsLocked());
        Assert.False(Box.IsOpen());
        // The view is expected to be switched off, so the search has to include inactive objects.
        Assert.False(Scenes.Find<MailboxUnwrapView>(includeInactive: true)!.Owner.ActiveSelf);
    }

    [Fact]
    public void ATapWhileThePanelRisesIsIgnored_AndATapAfterItTearsThePaperAndPutsOffTheNextAutomaticTap()
    {
        Press();
        // At 0.3 s the panel is still rising and the tap has no effect; at 1.1 s the same tap
        // starts the opening. The third tap, made while the paper is tearing, must not skip ahead
        // either.
        RunSeconds(0.3f);
        Tap();
        Assert.Equal(UnwrapState.MailboxOpening, Unwrap.State);
        RunSeconds(0.8f);
        Tap();
        Assert.Equal(UnwrapState.PackageOpening, Unwrap.State);
        Tap();
        Assert.Equal(UnwrapState.PackageOpening, Unwrap.State);

        // The first automatic tap, due 3 s after the start, has been dropped; the next is 7.5 s after the tap.
        RunSeconds(5);
        Assert.Equal(UnwrapState.PackageOpened, Unwrap.State);
        // Now 5 + 2.6 = 7.6 s have passed since the tap that counted, just over the 7.5 s, so the
        // automatic tap has started the reset.
        RunSeconds(2.6f);
        Assert.Equal(UnwrapState.Resetting, Unwrap.State);
    }

    [Fact]
    public void ATappedAwayToyIsNamedAtOnce_AsThePanelCloses()
    {
        Press();
        RunSeconds(1);
        Tap();
        RunSeconds(2.3f);
        Assert.Equal(UnwrapState.PackageOpened, Unwrap.State);
        var toy = Scenes.Find<MailPackageItemView>()!;
        // The toy is still waiting to be named when the second tap comes. That tap ends the wait,
        // yet 2.1 s later neither signal has been heard; "complete" follows within the next 3 s.
        Assert.True(toy.WaitingForAnswer);
        Tap();
        RunSeconds(2.1f);
        Assert.False(toy.WaitingForAnswer);
        Assert.Empty(heard);
        RunSeconds(3);
        Assert.Contains("complete", heard);
    }

    [Fact]
    public void LosingSightOfTheMailbox_OrTheGardenStoppingPlay_EndsTheUnwrappingAndUnlocksIt()
    {
        Press();
        RunSeconds(1);
        // Losing sight must clear up everything at once, with no time run in between: the
        // unwrapping, the lock and the panel. Otherwise the mailbox would stay locked for the next
        // visit.
        Module.OnNotSeenByCamera();
        Assert.False(Unwrap.IsUnwrappingInProgress());
        Assert.False(Box.IsLocked());
        Assert.False(Scenes.Find<MailboxUnwrapView>(includeInactive: true)!.Owner.ActiveSelf);

        Module.OnSeenByCamera();
        Assert.True(Box.HasPackage());
        // With play switched off, a press must leave the parcel where it is and start no
        // unwrapping.
        Module.SetInteractive(false);
        Press();
        Assert.True(Box.HasPackage());
        Assert.False(Unwrap.IsUnwrappingInProgress());
    }

    [Fact]
    public void WithNoParcelToHandOut_TheMailboxOpensEmptyAndCloses()
    {
        // The empty config takes effect only when the packages are loaded again. The mailbox is
        // also closed, because it still holds the parcel it got at launch.
        Module.staticMailBoxConfig = new MailboxConfigAsset { name = "none" };
        Module.LoadPackagesFromConfig();
        Box.CloseMailbox();
        Press();
        Assert.True(Box.IsOpen());
        Assert.False(Box.HasPackage());
        Press();
        Assert.False(Box.IsOpen());

        Module.OnSeenByCamera();
        Assert.True(Box.IsOpen());
        Assert.False(Box.HasPackage());
        // From the open state, presses close and open the mailbox in turn, so twelve of them give
        // several chances for a parcel to appear where none exists.
        for (var tap = 0; tap < 12; tap++)
        {
            Press();
            Assert.False(Box.HasPackage());
            Assert.False(Unwrap.IsUnwrappingInProgress());
        }
    }

    [Fact]
    public void AClosedMailboxHasANewParcelOnAboutTwoTapsInFive()
    {
        // The first press uses up the parcel from the launch, and losing sight ends its
        // unwrapping, so the count starts with a closed mailbox.
        Press();
        Module.OnNotSeenByCamera();
        var withParcel = 0;
        for (var round = 0; round < 200; round++)
        {
            Press();
            withParcel += Box.HasPackage() ? 1 : 0;
            // Each round has to end closed. A press closes an empty mailbox, but with a parcel
            // inside it would start the unwrapping, so that case is closed directly.
            if (Box.IsOpen() && !Box.HasPackage())
            {
                Press();
            }
            else
            {
                Box.CloseMailbox();
            }
        }
        // Two in five of 200 rounds is 80; the range leaves 20 either way for chance.
        Assert.InRange(withParcel, 60, 100);
    }

    [Fact]
    public void TheNewestEggsParcelComesFirstAndGlows_UntilItsUnwrappingBegins()
    {
        // Greeted on the day of coming back, so that the garden stays.
        var day = SampleEggs.DayOf("RocketEgg");
        // Day counting starts at the first of the month, so a day of 4 gives "05". The sum has to
        // stay within March for the text to be a real date.
        Preferences.SetString("kivo.greeting.last.datetime", $"2027-03-{1 + day:00} 09:00:00");
        StayAway(TimeSpan.FromDays(day));
        RunSeconds(3);
        var eggs = ApplicationManager.GetDynamicEggManager();
        Assert.Equal(EggContentTypeAsset.MailboxPackage, eggs.GetMostRecentEggContentType());
        // An egg's parcel is handed out only once its egg has been opened, so this must come
        // before the delivery.
        eggs.MarkEggAsOpened();

        // The garden's place for mail parcels tells the mailbox whether or not there is a network: the parcel is in the bundle already.
        var target = (EggContentPlaygroundTarget)EggContentPlaygroundTarget.FindEggContentPlaygroundTargetComponent(eggs.GetMostResentEgg()!)!;
        Assert.Equal(EggContentPlaygroundTarget.TargetType.NetworkAgnostic, target.targetType);
        // Preparing locks and closes the mailbox until the delivery, which then puts in the egg's
        // parcel ahead of the others and lights the glow.
        target.PrepareForEggContent(eggs.GetMostResentEggSequenceNumber());
        Assert.True(Box.IsLocked());
        Assert.False(Box.IsOpen());
        target.EggContentDelivered(eggs.GetMostResentEggSequenceNumber());
        Assert.Equal("RocketParcel", Box.GetPackage()?.name);
        var glow = Scenes.Find<MailboxView>()!.targetEffect;
        Assert.True(glow.ActiveSelf);

        // Starting to unwrap is what counts as seen: the glow goes out, the egg no longer has
        // unseen content, and the parcel leaves the unopened ones, all before any time has passed.
        Press();
        Assert.False(glow.ActiveSelf);
        Assert.False(eggs.HasUnseenEggContentOfType(EggContentTypeAsset.MailboxPackage));
        Assert.DoesNotContain(Module.Model.UnopenedPackages, package => package.name == "RocketParcel");
    }

    /// <summary>
    /// Press touches the mailbox itself, while Tap touches the panel that shows the unwrapping;
    /// they go through different signals.
    /// </summary>
    static void Press() => MailboxSignals.MAILBOX_PRESSED_SIGNAL.Dispatch();

    static void Tap() => MailboxUnwrapController.CONTENT_TAPPED_SIGNAL.Dispatch(false);

    void Named() => heard.Add("named");

    void Completed() => heard.Add("complete");

    /// <summary>
    /// Writes down when the scene is shown or hidden. Its heard is the list given to the
    /// constructor, not the outer class's field of the same name.
    /// </summary>
    sealed class Shown(List<string> heard) : Module
    {
        public override void OnSceneVisible(bool visible) => heard.Add($"{SceneNames.PLAYGROUND_SCENE} {(visible ? "shown" : "hidden")}");
    }
}
