using System.Globalization;

namespace Kivolanda.Desktop;

/// <summary>The processor's name and speed, where the system tells them; otherwise nothing, and the device facts keep their defaults.</summary>
static class Processor
{
    const string CpuInfo = "/proc/cpuinfo";

    public static DeviceFacts Describe(DeviceFacts facts)
    {
        try
        {
            return File.Exists(CpuInfo) ? Describe(facts, File.ReadLines(CpuInfo)) : facts;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return facts;
        }
    }

    /// <param name="cpuInfo">The system's description of its processors, of which the first is read.</param>
    public static DeviceFacts Describe(DeviceFacts facts, IEnumerable<string> cpuInfo)
    {
        var lines = cpuInfo.TakeWhile(line => line.Length > 0).ToList();
        string? Field(string name) => lines.Where(line => line.StartsWith(name, StringComparison.Ordinal) && line.Contains(':'))
            .Select(line => line[(line.IndexOf(':') + 1)..].Trim()).FirstOrDefault();
        return facts with
        {
            ProcessorType = Field("model name") is { Length: > 0 } model ? model : facts.ProcessorType,
            ProcessorMegahertz = double.TryParse(Field("cpu MHz"), NumberStyles.Float, CultureInfo.InvariantCulture, out var speed)
                ? (int)speed : facts.ProcessorMegahertz,
        };
    }
}
