/*
 * Builds the three wrapping themes once, as static properties, and finds them by name. For Stars
 * and Hearts, Background returns a Template around a factory, so the pieces, clips and animator
 * graph are made when that factory runs, not when the theme is made. In the graph, the Active flag
 * moves a background between a clip that hides its pieces and a looping one.
 */
using Orvel.Kivo.Modules.Mailbox.Asset;
using Orvel.Kivo.Modules.Mailbox.DynamicAssets;
using Own = Orvel.Kivo.Art.Games.Play.Mailbox;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>The three wrappings: starry blue and rosy hearts, each with a background that comes alive, and plain green stripes.</summary>
public static class MailWrappings
{
    public static MailPackageThemeConfigAsset Stars { get; } = new()
    {
        name = "stars",
        packageClosed = Own.Wrappings.StarsClosed,
        packageUnwrapStage1 = Own.Wrappings.StarsTorn,
        packageUnwrapStage2 = Own.Wrappings.StarsHalf,
        packageOpen = Own.Wrappings.StarsOpen,
        mailboxOpenWithPackage = Own.MailboxSet.MailboxStars,
        themeBackgroundTemplate = Background("Stars", Own.Panel.GlowStar, twinkle: true),
    };

    public static MailPackageThemeConfigAsset Hearts { get; } = new()
    {
        name = "hearts",
        packageClosed = Own.Wrappings.HeartsClosed,
        packageUnwrapStage1 = Own.Wrappings.HeartsTorn,
        packageUnwrapStage2 = Own.Wrappings.HeartsHalf,
        packageOpen = Own.Wrappings.HeartsOpen,
        mailboxOpenWithPackage = Own.MailboxSet.MailboxHearts,
        themeBackgroundTemplate = Background("Hearts", Own.Panel.GlowHeart, twinkle: false),
    };

    /// <summary>Given to every parcel that names no wrapping.</summary>
    public static MailPackageThemeConfigAsset Stripes { get; } = new()
    {
        name = "stripes",
        packageClosed = Own.Wrappings.StripesClosed,
        packageUnwrapStage1 = Own.Wrappings.StripesTorn,
        packageUnwrapStage2 = Own.Wrappings.StripesHalf,
        packageOpen = Own.Wrappings.StripesOpen,
        mailboxOpenWithPackage = Own.MailboxSet.MailboxStripes,
    };

    /// <summary>A wrapping by its name, as a downloaded parcel gives it; none for an unknown name.</summary>
    public static MailPackageThemeConfigAsset? ById(string? id) => id switch
    {
        "stars" => Stars,
        "hearts" => Hearts,
        "stripes" => Stripes,
        _ => null,
    };

    /// <summary>
    /// Static initializers run in textual order, so this table is still null while Stars and Hearts
    /// are being made. Only the deferred factory in Background may read it.
    /// </summary>
    static readonly (float X, float Y, float Size)[] corners =
        [(-3, 2.2f, 1.1f), (3.1f, 2, 0.9f), (-3.2f, -1.6f, 0.8f), (3, -1.8f, 1), (-1.6f, 2.6f, 0.7f), (1.8f, 2.7f, 0.75f)];

    /// <summary>Pieces round the edge of the panel: stars that twinkle in turn, or hearts that float up, while the parcel is open.</summary>
    static Template Background(string name, Sprite piece, bool twinkle) => new(() =>
    {
        var root = Group(name + " background");
        var on = Clip.Named(name + "On").Looping(2.4f);
        var off = Clip.Named(name + "Off");
        for (var i = 0; i < corners.Length; i++)
        {
            var (x, y, size) = corners[i];
            var path = $"Piece{i}";
            root.Child(Picture(path, piece, order: 1).At(x, y, 0).Scaled(size));
            // A single key at size zero keeps the piece hidden in the off state.
            off.Stretch(path, (0, 0));
            var phase = i * 0.4f;
            if (twinkle)
            {
                // Each star peaks 0.4 seconds after the one before. For i = 5 the phase is 2, so
                // the keys fall at 0, 2.01, 2.32 and 2.4. The small offsets keep the first star's
                // key, at 0.01, apart from the one at 0. A phase just above 2.1 would wrap the
                // peak round to before its start key.
                on.Stretch(path, (0, 0.8f), (phase % 2.4f + 0.01f, 0.8f), ((phase + 0.3f) % 2.4f + 0.02f, 1.2f), (2.4f, 0.8f))
                    .Tilt(path, (0, 0), (1.2f, 12), (2.4f, 0));
            }
            else
            {
                // Size and alpha end on their starting values, so they loop without a step. The
                // height does jump, from 0.35 back to -0.2, but at alpha 0.2, when the heart is
                // faintest.
                on.Stretch(path, (0, 0.9f), (1.2f, 1.1f), (2.4f, 0.9f))
                    .Move(path, Axis.Y, (0, -0.2f), (2.4f, 0.35f, Ease.Linear))
                    .Alpha(path, (0, 0.2f), (0.5f, 1), (1.9f, 1), (2.4f, 0.2f));
            }
        }
        var graph = AnimatorGraph.Named(name + " background")
            .State(off).To(name + "On", When.True("Active"), fade: 0.3f)
            .State(on).To(name + "Off", When.False("Active"), fade: 0.3f)
            .Build();
        return root.Animated(graph, out var animator).With(new MailPackageThemeAsset { animator = animator });
    });
}
