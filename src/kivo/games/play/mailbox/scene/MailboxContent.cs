/*
 * Builds the fixed list of ten parcels on the first read of Config and returns that same object on
 * later reads, so a change made to it would stay.
 */
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>The parcels that the mailbox always has: five toys with a trick of their own and five plain ones.</summary>
public static class MailboxContent
{
    public static MailboxConfigAsset Config => field ??= new()
    {
        name = "mailbox",
        mailPackageItems =
        [
            Parcel("DrumParcel", MailToys.Drum, MailWrappings.Stars),
            Parcel("HeartParcel", MailToys.Heart, MailWrappings.Hearts),
            Parcel("PooParcel", MailToys.Poo, null),
            Parcel("PottyParcel", MailToys.Potty, MailWrappings.Stars),
            Parcel("PrincessParcel", MailToys.Princess, MailWrappings.Hearts),
            Parcel("BallParcel", MailToys.Ball, MailWrappings.Stars),
            Parcel("TeddyParcel", MailToys.Teddy, MailWrappings.Hearts),
            Parcel("DuckParcel", MailToys.Duck, null),
            Parcel("CarParcel", MailToys.Car, MailWrappings.Stars),
            Parcel("SpinningTopParcel", MailToys.SpinningTop, null),
        ],
    };

    /// <summary>
    /// A null theme stays null here; Stripes reaches such a parcel through the fallbackTheme that
    /// MailboxLayout sets on its converter.
    /// </summary>
    static MailPackageConfigAsset Parcel(string name, Template toy, MailPackageThemeConfigAsset? theme) =>
        new() { name = name, itemTemplate = toy, theme = theme };
}
