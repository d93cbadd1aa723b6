/*
 * Checks how Processor.Describe reads a processor's name and speed from lines in the form of
 * Linux's cpuinfo, both where they are given and where they are missing.
 */
using Kivolanda.Desktop;

namespace Kivolanda.Tests.Desktop;

public sealed class ProcessorTests
{
    [Fact]
    public void TheFirstProcessorsNameAndSpeedAreRead_AndWhatTheSystemLeavesOutKeepsItsDefault()
    {
        string[] cpuInfo =
        [
            "processor\t: 0", "model name\t: Example Core @ 2.60GHz", "cpu MHz\t\t: 2594.004", "",
            "processor\t: 1", "model name\t: Another", "cpu MHz\t\t: 800.000",
        ];
        // The second processor's lines must not replace the first's, and 2594.004 comes out as
        // 2594.
        var facts = Processor.Describe(new DeviceFacts(), cpuInfo);
        Assert.Equal(("Example Core @ 2.60GHz", 2594), (facts.ProcessorType, facts.ProcessorMegahertz));

        var bare = Processor.Describe(new DeviceFacts(), ["processor\t: 0", "Features\t: fp asimd"]);
        Assert.Equal((new DeviceFacts().ProcessorType, 0), (bare.ProcessorType, bare.ProcessorMegahertz));
    }
}
