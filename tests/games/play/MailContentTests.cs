/*
 * Covers mail parcels from authored asset to animated toy. A parcel travels from a
 * MailboxConfigAsset through the converter, which checks it and fills in a wrapping, into the
 * repository that lists what is available; toys are then made from templates by a pool. Validation
 * methods return false and log a warning for what is missing, so many tests compare both the
 * result and the exact text. Warnings() empties the log as it reads, which means each call sees
 * only what was logged since the one before.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Mailbox;
using Orvel.Kivo.Modules.Mailbox.Asset;
using Orvel.Logging;

namespace Kivolanda.Tests.Games;

/// <summary>The parcels as authored and as the mailbox reads them, the pools that hold their toys, and the toys' own animation assets.</summary>
public sealed class MailContentTests : EngineTest
{
    /// <summary>
    /// The toy that Parcel uses when a test does not care which one it gets.
    /// </summary>
    static readonly Template toy = MailToys.Ball;

    [Fact]
    public void TheRepositoryKeepsValidParcelsNewestFirst_GivesBarePaperTheFallback_AndLeavesOutExcludedOnes()
    {
        var repository = Repository();
        repository.AddConfigItems(new MailboxConfigAsset
        {
            name = "built-in",
            mailPackageItems = [Parcel("A"), Parcel("Hidden", exclude: true), Parcel("B", MailWrappings.Hearts), Parcel("NoToy", noTemplate: true)],
        });
        repository.AddConfigItems(new MailboxConfigAsset { name = "downloaded", mailPackageItems = [Parcel("C")] });
        // Newest first holds across and within configs: C comes from the later one, and B was
        // listed after A. Hidden is left out by its flag and NoToy for want of a template, so
        // index 2 is A, which had no wrapping and gets Stripes, and index 1 is B, which keeps
        // Hearts.
        Assert.Equal(["C", "B", "A"], repository.mailPackageItems.Select(package => package.name));
        Assert.Same(MailWrappings.Stripes, repository.mailPackageItems[2].theme);
        Assert.Same(MailWrappings.Hearts, repository.mailPackageItems[1].theme);
        Assert.Contains(Warnings(), text => text.StartsWith("[MaiboxPackageConfigAsset]") && text.Contains("NoToy"));

        // A config whose list is null must add nothing and take nothing away: the three parcels
        // stay and a warning names the config.
        repository.AddConfigItems(new MailboxConfigAsset { name = "broken", mailPackageItems = null });
        Assert.Equal(3, repository.mailPackageItems.Count);
        Assert.Contains("[MailBoxAssetConverter] The MailboxConfigAsset 'broken' is not a valid asset!", Warnings());
    }

    [Fact]
    public void AParcelWhoseToyCannotBeAnimatedIsDropped_ButAToyWithoutAnAnimatorIsKept()
    {
        // The two templates differ in one point: the first makes an object without any
        // ItemAnimationAsset, the second has one but no animator. Only the missing asset makes a
        // parcel unusable.
        var bare = new Template(() => Group("Bare toy"));
        var still = new Template(() => Group("Still toy").With(new ItemAnimationAsset { itemObject = Group("Picture") }));
        var repository = Repository();
        repository.AddConfigItems(new MailboxConfigAsset { name = "odd", mailPackageItems = [Parcel("Bare", template: bare), Parcel("Still", template: still)] });
        Assert.Equal(["Still"], repository.mailPackageItems.Select(package => package.name));
        Assert.Contains(Warnings(), text => text.Contains("'Bare toy' has no ItemAnimationAsset"));
    }

    [Fact]
    public void AnEggsParcelIsAvailableOnlyOnceItsEggIsOpened()
    {
        var egg = new DynamicEggAsset { name = "RocketEgg" };
        var opened = false;
        var repository = Repository();
        // The repository asks this callback on each query, not when parcels are added. Changing
        // opened later is therefore enough to make Rocket appear, with no second call to
        // AddConfigItems. Plain has no egg and is available either way.
        repository.isEggAvailableAndOpened = candidate => candidate == egg && opened;
        repository.AddConfigItems(new MailboxConfigAsset { name = "eggs", mailPackageItems = [Parcel("Plain"), Parcel("Rocket", egg: egg)] });
        Assert.Equal(["Plain"], repository.GetAvailablePackages().Select(package => package.name));
        opened = true;
        Assert.Equal(["Rocket", "Plain"], repository.GetAvailablePackages().Select(package => package.name));
    }

    [Fact]
    public void TheBundleRootNamesTheEggsWithParcels()
    {
        var egg = new DynamicEggAsset { name = "RocketEgg" };
        var config = new MailboxConfigAsset { name = "mailbox", mailPackageItems = [Parcel("Rocket", egg: egg)] };
        Assert.True(config.ValidateContainsEggContent(egg));
        Assert.False(config.ValidateContainsEggContent(new DynamicEggAsset { name = "Other" }));
        // Reading the warnings here also clears them, so the empty check at the end speaks only
        // for the two validations in between: a config without parcels, which counts as valid, and
        // the game's own content.
        Assert.Contains("[MailboxConfigAsset] No packages are configured as content for egg: Other", Warnings());
        Assert.True(new MailboxConfigAsset { name = "empty" }.ValidateAssetIntegrity());
        Assert.True(MailboxContent.Config.ValidateAssetIntegrityRecursively());
        Assert.Empty(Warnings());
    }

    [Theory]
    [InlineData(nameof(MailPackageThemeConfigAsset.packageClosed))]
    [InlineData(nameof(MailPackageThemeConfigAsset.packageUnwrapStage2))]
    [InlineData(nameof(MailPackageThemeConfigAsset.mailboxOpenWithPackage))]
    public void AWrappingMissingAPictureNamesIt(string field)
    {
        // A complete wrapping is copied into a new object and one field is then emptied by
        // reflection, so each row lacks exactly one picture and the shared Stars wrapping stays
        // whole. The rows use nameof, which ties the field that is emptied to the name expected in
        // the warning.
        var theme = new MailPackageThemeConfigAsset
        {
            name = "torn",
            packageClosed = MailWrappings.Stars.packageClosed,
            packageUnwrapStage1 = MailWrappings.Stars.packageUnwrapStage1,
            packageUnwrapStage2 = MailWrappings.Stars.packageUnwrapStage2,
            packageOpen = MailWrappings.Stars.packageOpen,
            mailboxOpenWithPackage = MailWrappings.Stars.mailboxOpenWithPackage,
        };
        typeof(MailPackageThemeConfigAsset).GetField(field)!.SetValue(theme, null);
        Assert.False(theme.ValidateAssetIntegrity());
        Assert.Equal([$"[MailPackageThemeConfigAsset] missing '{field}' sprite: torn"], Warnings());
        // The fault must carry upwards: a parcel is invalid when its wrapping is, and it logs a
        // warning of its own that names both.
        Assert.False(Parcel("Wrapped", theme).ValidateAssetIntegrity());
        Assert.Contains("[MaiboxPackageConfigAsset] specified theme 'torn' is not valid, package name: Wrapped", Warnings());
    }

    [Fact]
    public void APoolMakesOneInstanceForEachTemplate()
    {
        var pool = Spawn(new ItemAnimationTemplatePool());
        var ball = pool.InstantiateTemplate(MailToys.Ball);
        // Asking twice for one template returns the same object, which is also why a toy must be
        // put back to its starting state before it is shown again. Instances are named after pool
        // and template and hang below the pool's owner.
        Assert.Same(ball, pool.InstantiateTemplate(MailToys.Ball));
        var duck = pool.InstantiateTemplate(MailToys.Duck);
        Assert.NotSame(ball, duck);
        Assert.Equal(["pool_BallInstance", "pool_DuckInstance"], new[] { ball, duck }.Select(item => item.Owner.Name));
        Assert.Same(pool.Owner, ball.Owner.Parent);
    }

    [Fact]
    public void APlainToyPopsInAndOut_AndHidingItResetsItForTheNextShow()
    {
        var item = (GenericItemAnimationAsset)Spawn(new ItemAnimationTemplatePool()).InstantiateTemplate(toy);
        item.Show();
        RunSeconds(1);
        var animator = item.genericItemAnimator!;
        Assert.True(animator.IsIn("Shown"));
        // The return value tells the caller how long to wait until the toy is done; a plain toy
        // gives the default.
        Assert.Equal(ItemAnimationAsset.DefaultDelayBeforeDone, item.ActivateAnimation());
        RunSeconds(0.1f);
        Assert.True(animator.IsIn("PopOut"));
        // Hiding comes in the middle of PopOut on purpose. Without a reset, the next Show would
        // carry on from there instead of starting at PopIn.
        item.Hide();
        item.Show();
        RunSeconds(0.1f);
        Assert.True(animator.IsIn("PopIn"));
    }

    [Fact]
    public void AToyWithoutAnAnimatorStillShowsHidesAndWaits()
    {
        var picture = Group("Picture");
        // With no animator, Show and Hide work by switching the owner on and off,
        // ActivateAnimation still returns a delay of 2, and ResetAnimation must get by without
        // throwing.
        var item = Spawn(new ItemAnimationAsset { itemObject = picture });
        item.Show();
        Assert.True(item.Owner.ActiveSelf);
        Assert.Equal(2, item.ActivateAnimation());
        item.ResetAnimation();
        item.Hide();
        Assert.False(item.Owner.ActiveSelf);
        Assert.False(item.ValidateAssetIntegrity());
        // One validation reports both gaps, so it does not stop at the first.
        Assert.Equal(["[ItemAnimationAsset] Animator is missing from asset!", "[ItemAnimationAsset] Description sound is missing from asset!"], Warnings());
    }

    [Fact]
    public void ThePrincessBlushesThenSmiles_AndIsPrimAgainAfterAReset()
    {
        var item = (ItemFartingPrincessAnimationAsset)Spawn(new ItemAnimationTemplatePool()).InstantiateTemplate(MailToys.Princess);
        item.Show();
        var face = item.itemObject!.Require<SpriteRenderer>();
        item.ActivateAnimation();
        // The face changes in the same call as the activation, turns to the smile within 0.7 s,
        // and goes back to normal on reset. The pool hands out the same princess again, so without
        // that last step she would start with the wrong face.
        Assert.Same(item.fartingPrincess, face.Sprite);
        RunSeconds(0.7f);
        Assert.Same(item.smilingPrincess, face.Sprite);
        item.ResetAnimation();
        Assert.Same(item.normalPrincess, face.Sprite);
    }

    [Fact]
    public void EveryToyIsComplete_AndAHelperMissingASoundSaysWhich()
    {
        var pool = Spawn(new ItemAnimationTemplatePool());
        foreach (var template in MailToys.Special.Concat(MailToys.Plain))
        {
            Assert.True(pool.InstantiateTemplate(template).ValidateAssetIntegrity(), template.Name);
        }
        // Clears the log as well as proving it empty, so the list expected at the end starts with
        // the drum.
        Assert.Empty(Warnings());

        // The drum is checked through the ItemAnimationAsset that holds it, which finds the helper
        // on its itemObject; this gives the helper's warning followed by the asset's own. The
        // heart is checked directly and has one of its three sounds, so it reports the other two.
        // The comparison is exact in order too.
        var drum = Group("Drum").With(new DrumAnimationHelperAsset());
        var heart = Group("Heart").With(new HeartAnimationHelperAssset { heartBeat = Orvel.Kivo.Art.Games.Play.Mailbox.HeartBeat });
        Assert.False(Spawn(new ItemAnimationAsset { itemObject = drum, itemDescriptionSound = Orvel.Kivo.Art.Games.Play.Mailbox.Lines.Drum }).ValidateAssetIntegrity());
        Assert.False(heart.Require<HeartAnimationHelperAssset>().ValidateAssetIntegrity());
        Assert.Equal([
            "[ItemAnimationAsset] Animator is missing from asset!",
            "[DrumAnimationHelperAsset] missing drum sound in asset!",
            "[ItemAnimationAsset] animation helper asset not valid!",
            "[HeartAnimationHelperAssset] missing tag evolve sound in asset!",
            "[HeartAnimationHelperAssset] missing pop sound in asset!"], Warnings());
    }

    /// <summary>
    /// A null template stands for the default toy, so a parcel with no toy at all needs the
    /// separate noTemplate flag. If both are given, the template wins.
    /// </summary>
    static MailPackageConfigAsset Parcel(string name, MailPackageThemeConfigAsset? theme = null, bool exclude = false, DynamicEggAsset? egg = null,
        Template? template = null, bool noTemplate = false) =>
        new() { name = name, itemTemplate = template ?? (noTemplate ? null : toy), theme = theme, excludeItem = exclude, egg = egg };

    /// <summary>
    /// Each call gives an empty repository with its own converter, so parcels do not carry over.
    /// Stripes is the fallback, which the wrapping test relies on.
    /// </summary>
    static MailPackageRepository Repository()
    {
        var converter = Spawn(new MailBoxAssetConverter { fallbackTheme = MailWrappings.Stripes });
        return Spawn(new MailPackageRepository { converter = converter });
    }

    List<string> Warnings()
    {
        // The texts are copied into a list before the entries are removed; a query left
        // unevaluated would run after the removal and find nothing.
        List<string> warnings = [.. Logged.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text)];
        Logged.RemoveAll(entry => entry.Kind == LogKind.Warning);
        return warnings;
    }
}
