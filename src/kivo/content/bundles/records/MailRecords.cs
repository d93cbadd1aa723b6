using System.Text.Json;
using Orvel.Kivo.Modules.Mailbox;
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// A mail parcel of a bundle and the egg that brings it: <c>{"kind": "mailPackage", "name": "RocketParcel", "egg": "RocketEgg",
/// "theme": "stars", "toy": MODEL, "speaker": SOUND, "sound": SOUND, "start": "Spinn", "exit": "Pop", "exclude": false}</c>. The toy is a
/// plain one that pops or spins in and out; the speaker line names it, and the sound is its noise when it is tapped away. A theme
/// that the app does not know gives the plain wrapping.
/// </summary>
public static class MailRecords
{
    public const string Kind = "mailPackage";

    public static MailboxConfigAsset? PackageList(ContentBundle bundle)
    {
        List<MailPackageConfigAsset> parcels = [.. bundle.OfKind(Kind).Select(record => Parcel(bundle, record))];
        return parcels.Count == 0 ? null : new MailboxConfigAsset { name = "mailbox", mailPackageItems = parcels };
    }

    static MailPackageConfigAsset Parcel(ContentBundle bundle, JsonElement record)
    {
        var name = record.Text("name") ?? "";
        var model = bundle.Model(record.Text("toy"));
        return new MailPackageConfigAsset
        {
            name = name,
            itemTemplate = model is null ? null : MailToys.Generic(name, model, bundle.Sound(record.Text("speaker")), bundle.Sound(record.Text("sound")),
                Enum.TryParse<StartAnimationType>(record.Text("start"), out var start) ? start : StartAnimationType.Pop,
                Enum.TryParse<ExitAnimationType>(record.Text("exit"), out var exit) ? exit : ExitAnimationType.Pop),
            theme = MailWrappings.ById(record.Text("theme")),
            excludeItem = record.Flag("exclude"),
            egg = record.Text("egg") is { } egg ? EggRecords.Egg(bundle, egg) : null,
        };
    }
}
