using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Mailbox.Asset;
using Own = Orvel.Kivo.Art.Games.Play.Mailbox;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>
/// The mailbox of the garden: the box on its post, which the garden places, the panel that springs up in front of the camera for
/// the unwrapping, and the module that ties them together.
/// </summary>
public static class MailboxLayout
{
    const int PanelOrder = 200;
    const float Size = 0.8f;

    /// <summary>The mailbox parts. <paramref name="stand"/> goes into the garden; <paramref name="eggContent"/> is its egg target's handler.</summary>
    public static SceneObject Create(SceneObject camera, out SceneObject stand, out NewEggContentHandler eggContent)
    {
        MailToys.Prefetch();
        stand = Stand(out var view);
        var panel = Panel(out var unwrapView);
        var blocker = Group("Tap blocker").At(0, 0, 0.6f).Touchable(Box(60, 30, 0.1f)).Inactive();
        camera.Child(Group("Mailbox overlay", blocker, panel).With(new CameraOverlay { camera = camera.Require<Camera>() }));

        var unwrapping = Group("Unwrapping").With(new MailboxUnwrapController { unwrapView = unwrapView, backgroundTapPreventionCollider = blocker }, out var unwrap);
        var root = Group("Mailbox", unwrapping)
            .With(new MailboxNewEggContentHandler(), out var handler)
            .With(new MailBoxAssetConverter { fallbackTheme = MailWrappings.Stripes }, out var converter)
            .With(new MailPackageRepository { converter = converter }, out var repository)
            .With(new MailboxModule
            {
                mailboxController = new MailboxController { mailboxView = view },
                unwrapController = unwrap,
                mailboxBundleConfig = ContentSettings.EggBundle,
                objectWithVisabilityCollider = stand,
                packageRepository = repository,
                staticMailBoxConfig = MailboxContent.Config,
            });
        eggContent = handler;
        return root;
    }

    /// <summary>The box on its post, with its shadow, the glow for a parcel that an egg brought, and the flag that the dragon looks at.</summary>
    static SceneObject Stand(out MailboxView view)
    {
        var glow = Group("New parcel glow", Glow(3.2f, Palette.Cream, -42), Twinkles(1.3f, perSecond: 8)).At(-0.4f, 2, -0.1f).Inactive();
        var picture = Picture("Mailbox picture", Own.MailboxSet.MailboxClosed, -40).Scaled(Size);
        return Group("Mailbox", FloorShadow(1.5f), glow, picture, Group("Flag").At(0.85f, 2.5f, 0))
            // Thin, so that the camera counts the mailbox as seen only once its picture is on screen: a deep box reached into the
            // view from beyond its edge, and the mailbox opened with a clank where no one could see it.
            .Touchable(Box(2.6f, 3.2f, 0.2f).At(-0.2f, 1.5f, 0))
            .With(new AudioSource())
            .With(new MailboxView
            {
                openEmptySprite = Own.MailboxSet.MailboxOpen,
                openWithPackageSprite = Own.MailboxSet.MailboxStripes,
                closedSprite = Own.MailboxSet.MailboxClosed,
                openSound = Own.LidClank,
                targetEffect = glow,
                jumper = picture,
            }, out view);
    }

    /// <summary>The card with its sunburst and drifting clouds, the parcel in the middle and the toy in front of it, in picture units.</summary>
    static SceneObject Panel(out MailboxUnwrapView view)
    {
        var paper = Particles("Paper bits", new ParticleEmitter
        {
            Bursts = [new((18, 24)), new((10, 14), 0.5f), new((10, 14), 1)],
            Duration = 1.5f,
            Shape = EmitterShape.Circle(1.2f),
            Speed = (2.5f, 5),
            Lifetime = (0.8f, 1.4f),
            Size = (0.25f, 0.5f),
            Gravity = 4,
            Spin = (-360, 360),
            Flutter = 1,
            Sprites = [Art.Core.Marks.Paper, Art.Core.Marks.Streamer],
            Palette = [Color.White, Palette.Cream, Palette.Sun, Palette.Rose, Palette.Sky],
            SortingOrder = 8,
        }).At(0, 0.3f, -0.4f);
        var parcel = Picture("Parcel", MailWrappings.Stripes.packageClosed, 5).At(0, -0.9f, -0.1f)
            .Animated(ParcelGraph)
            .With(new AudioSource())
            .With(new MailPackageView { paper = Own.PaperTear, pop = Own.PaperPop, whatIsIt = Own.Lines.WhatIsIt, particles = paper.Require<ParticleEmitter>() }, out var parcelView);
        var toys = Group("Toys").With(new ItemAnimationTemplatePool(), out var toyPool).With(new MailPackageItemView { itemAnimationTemplatePool = toyPool }, out var itemView);
        var backgrounds = Group("Backgrounds").With(new ThemeTemplatePool(), out var backgroundPool);
        var clouds = Group("Clouds",
            Cloud(Own.Panel.CloudBig, -3.3f, -2.3f, 1.1f, 0.35f),
            Cloud(Own.Panel.CloudSmall, 3.4f, -2.5f, 1, -0.3f),
            Cloud(Own.Panel.CloudSmall, -3.5f, 2.6f, 0.8f, 0.25f),
            Cloud(Own.Panel.CloudBig, 3.2f, 2.7f, 0.9f, -0.35f));
        return Group("Unwrap panel", Picture("Card", Own.Panel.PanelSprite, 0), backgrounds, clouds, parcel, paper, toys)
            .At(0.3f, -0.2f, 0)
            .SortedAsOne(PanelOrder)
            .Touchable(Box(7.8f, 6.4f, 0.2f))
            .With(new MailboxUnwrapView { themeTemplatePool = backgroundPool, packageView = parcelView, packageItemView = itemView }, out view)
            .Inactive();
    }

    static SceneObject Cloud(Sprite picture, float x, float y, float size, float drift) =>
        Picture(picture, 2).At(x, y, -0.05f).Scaled(size).With(new CloudPartView { movementX = drift, movementY = 0.08f });

    // The parcel shivers while it waits, then is torn open in stages; the clip's hooks change its picture and sound.
    static AnimatorGraph ParcelGraph => field ??= AnimatorGraph.Named("Parcel")
        .State(Clip.Named("Waiting").Looping(1.6f)
            .Tilt("", (0, 0), (0.1f, 3), (0.2f, -3), (0.3f, 2), (0.4f, 0), (1.6f, 0))
            .Stretch("", (0, 1), (0.1f, 1.04f, 0.96f, 1), (0.3f, 1), (1.6f, 1)))
        .To("Opening", When.True("Active"), fade: 0.05f)
        .State(Clip.Named("Opening")
            .Stretch("", (0, 1), (0.1f, 1.1f, 0.9f, 1, Ease.OutQuad), (0.3f, 0.95f, 1.05f, 1), (0.45f, 1.12f, 0.9f, 1), (0.6f, 1),
                (0.95f, 1.1f, 0.92f, 1), (1.1f, 1), (1.45f, 1.14f, 0.88f, 1), (1.65f, 0.96f, 1.04f, 1), (1.9f, 1))
            .Tilt("", (0, 0), (0.2f, -6), (0.45f, 5), (0.7f, 0), (0.95f, -5), (1.2f, 4), (1.45f, 0))
            .Event(0.05f, "PlayPaperSound")
            .Event(0.1f, "StartPaperParticles")
            .Event(0.45f, "HandleUnwrapPackageFirstStage")
            .Event(0.95f, "HandleUnwrapPackageSecondStage")
            .Event(0.95f, "PlayPaperSound")
            .Event(1.45f, "HandleUnwrapPackageFully")
            .Event(1.6f, "PlayWhatSound")
            .Event(2.0f, "AnimationDone"))
        .To("Waiting", When.False("Active"))
        .Then("Open")
        .State(Clip.Named("Open").Stretch("", (0, 1)))
        .To("Waiting", When.False("Active"))
        .Build();
}
