using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// The one number that says which downloaded eggs are opened, in the small save file "kivoEggSave.gd": a binary serialisation
/// message of one record, EggSettings, with the time of the write and the sequence number of the latest opened egg.
/// </summary>
public sealed class DynamicEggPersistenceService
{
    public const string EGG_FILE = "/kivoEggSave.gd";

    /// <summary>Readers accept any library name; this is the one that new files carry.</summary>
    public const string LIBRARY_NAME = "Kivo, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    const string ClassName = "EggSettings";
    const string TimestampMember = "eggTimestamp";
    const string NumberMember = "eggSequenceNumber";

    /// <summary>Far more than the one record takes.</summary>
    const int MaxFileBytes = 64 << 10;

    static readonly Logger logger = LogManager.GetLogger(typeof(DynamicEggPersistenceService));

    public static string GetEggFilePath() => Platform.DataFolder + EGG_FILE;

    public void Persist(long eggSequenceNumber)
    {
        try
        {
            WriteFileWithEggSequenceNumber(eggSequenceNumber);
        }
        catch (Exception exception)
        {
            logger.Error(null, exception, "Failed to persist egg id!");
        }
    }

    public long Load()
    {
        try
        {
            return LoadEggSequenceNumberFromFile();
        }
        catch (Exception exception)
        {
            logger.Error(null, exception, "Failed to load egg sequence number from persistent file!");
            return -1;
        }
    }

    /// <summary>The file is replaced whole, so that a kill during the write keeps the child's progress.</summary>
    public static void WriteFileWithEggSequenceNumber(long eggSequenceNumber)
    {
        try
        {
            SafeFile.Replace(GetEggFilePath(), Serialize(Clock.UtcNow.Ticks, eggSequenceNumber));
        }
        catch (Exception exception)
        {
            logger.Error("[DynamicEggPersistenceService] Unable to save egg with sequence number, eggSequenceNumber: {0}, message: {1}",
                eggSequenceNumber, exception.Message);
        }
    }

    /// <summary>-1 when there is no file, or one of another format. A failure to read the disk is thrown.</summary>
    public static long LoadEggSequenceNumberFromFile()
    {
        var path = GetEggFilePath();
        if (!File.Exists(path))
        {
            return -1;
        }
        // The file holds one small record; one grown beyond that is damaged, and is never decoded whole into memory.
        var bytes = SafeFile.ReadAtMost(path, MaxFileBytes, out var whole);
        if (!whole)
        {
            logger.Warn("The egg save file " + path + " is larger than " + MaxFileBytes + " bytes. Ignoring file.");
            return -1;
        }
        SerializationRecord root;
        try
        {
            root = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false), out _);
        }
        catch (Exception exception) when (exception is SerializationException or NotSupportedException or DecoderFallbackException
            or EndOfStreamException)
        {
            logger.Warn("Unable to deserialize " + path + ", asuming format change. Ignoring file.");
            return -1;
        }
        return root is ClassRecord { TypeName.Name: ClassName } settings && settings.HasMember(NumberMember)
            && settings.GetRawValue(NumberMember) is long number
            ? number
            : -1;
    }

    /// <summary>
    /// Makes sure that every egg of the days before the latest one counts as opened. Not written after a failure to read the
    /// file, which might hold a higher number.
    /// </summary>
    public static void EnsureYesterdayAsLastOpenedEggId(DateTime currentTime)
    {
        long stored;
        try
        {
            stored = LoadEggSequenceNumberFromFile();
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Error("[DynamicEggPersistenceService] Unable to read the egg file, leaving it as it is: {0}", exception.Message);
            return;
        }
        long floor;
        try
        {
            floor = EggUtils.CalculateSequenceNumber(currentTime.AddDays(-1));
        }
        catch (ArgumentOutOfRangeException exception)
        {
            logger.Error("[DynamicEggPersistenceService] Unable to subtract one day from datetime, aborting EnsureYesterdayAsLastOpenedEggId. "
                + "currentTime: '{0} {1}'. Exception: {2}", currentTime.ToShortDateString(), currentTime.ToShortTimeString(), exception.Message);
            return;
        }
        if (stored < floor)
        {
            WriteFileWithEggSequenceNumber(floor);
        }
    }

    /// <summary>Header, library, the class with its two 64-bit members and their values, and the end.</summary>
    internal static byte[] Serialize(long timestamp, long sequenceNumber)
    {
        const int rootId = 1, libraryId = 2;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write((byte)0);                  // serialised stream header
        writer.Write(rootId);
        writer.Write(-1);                       // header id
        writer.Write(1);                        // major version
        writer.Write(0);                        // minor version
        writer.Write((byte)12);                 // binary library
        writer.Write(libraryId);
        writer.Write(LIBRARY_NAME);             // length-prefixed, as the format has it
        writer.Write((byte)5);                  // class with members and types
        writer.Write(rootId);
        writer.Write(ClassName);
        writer.Write(2);
        writer.Write(TimestampMember);
        writer.Write(NumberMember);
        writer.Write((byte)0);                  // both members are primitives
        writer.Write((byte)0);
        writer.Write((byte)9);                  // of the primitive type Int64
        writer.Write((byte)9);
        writer.Write(libraryId);
        writer.Write(timestamp);
        writer.Write(sequenceNumber);
        writer.Write((byte)11);                 // message end
        writer.Flush();
        return bytes.ToArray();
    }
}
