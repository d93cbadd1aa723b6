using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Kivolanda.Tests.CasesInParallel", "Kivolanda.Tests")]
[assembly: TestCollectionOrderer("Kivolanda.Tests.LongestFirst", "Kivolanda.Tests")]

namespace Kivolanda.Tests;

/// <summary>
/// Runs each case of a class on its own, beside the cases of the same class, where xunit would run a class's cases one after
/// another: most cases play the game in processes of their own, and a class of them would otherwise take as long as all its cases
/// together. Cases stay together in a class that shares a fixture or names a collection, as the engine's tests do.
/// </summary>
public sealed class CasesInParallel(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases([.. testCases.Select(Apart)], executionMessageSink, executionOptions);

        IXunitTestCase Apart(IXunitTestCase testCase)
        {
            var testClass = testCase.TestMethod.TestClass;
            if (testCase.GetType() != typeof(XunitTestCase) || testClass.TestCollection.DisplayName != $"Test collection for {testClass.Class.Name}"
                || testClass.Class.Interfaces.Any(type => type.Name.StartsWith("IClassFixture", StringComparison.Ordinal)))
            {
                return testCase;
            }
            var collection = new TestCollection(testClass.TestCollection.TestAssembly, null, $"Test collection for {testCase.DisplayName}");
            var method = new TestMethod(new TestClass(collection, testClass.Class), testCase.TestMethod.Method);
            return new CaseApart(DiagnosticMessageSink, method, testCase);
        }
    }

    /// <summary>A case in a collection of its own, known to the runner by the case's own name.</summary>
    sealed class CaseApart : XunitTestCase
    {
        string uniqueId = "";

        [Obsolete("For deserialisation only")]
        public CaseApart()
        {
        }

        public CaseApart(IMessageSink diagnostics, ITestMethod method, IXunitTestCase testCase)
            : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, testCase.TestMethodArguments) =>
            uniqueId = testCase.UniqueID;

        protected override string GetUniqueID() => uniqueId;

        public override void Serialize(IXunitSerializationInfo data)
        {
            base.Serialize(data);
            data.AddValue("CaseId", uniqueId);
        }

        public override void Deserialize(IXunitSerializationInfo data)
        {
            base.Deserialize(data);
            uniqueId = data.GetValue<string>("CaseId");
        }
    }
}

/// <summary>
/// Starts the runs that take longest first, so that none of them begins near the end and keeps the others waiting: by the times
/// of the last run, which `./test` keeps in artifacts/test-times.tsv, and before there is one by the names of the long ones: the
/// package, which is built and started, the engine's tests, which run one after another in this process, and the longest
/// play-throughs. The rest follow in xunit's order.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    static readonly string[] known =
    [
        "Desktop.PackageTests", "The engine is process-wide", "Soak.ServicesTests", "VideoSceneTests", "Soak.RoundsTests",
        "Desktop.WindowTests", "SceneLifeTests", "Soak.KillTests", "HostFaultTests", "Soak.DataFolderTests", "Soak.CodePadTests",
        "PaintLetterTests", "PlaygroundTests", "EggCalendarTests", "ShellPlayThroughTests",
    ];

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        var times = LastTimes();
        return testCollections.Select((collection, index) => (collection, index))
            .OrderBy(pair => Rank(pair.collection.DisplayName))
            .ThenByDescending(pair => times.GetValueOrDefault(Name(pair.collection.DisplayName)))
            .ThenBy(pair => pair.index)
            .Select(pair => pair.collection);

        int Rank(string name)
        {
            var at = Array.FindIndex(known, part => name.Contains(part, StringComparison.Ordinal));
            return at is 0 or 1 || times.Count == 0 ? (at < 0 ? known.Length : at) : 2;
        }
    }

    /// <summary>What a case or a class is called in the times: a test's or class's full name.</summary>
    public static string Name(string collection) =>
        collection.StartsWith("Test collection for ", StringComparison.Ordinal) ? collection["Test collection for ".Length..] : collection;

    static Dictionary<string, double> LastTimes()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "test-times.tsv");
        Dictionary<string, double> times = [];
        if (File.Exists(file))
        {
            foreach (var line in File.ReadLines(file))
            {
                var tab = line.LastIndexOf('\t');
                if (tab > 0 && double.TryParse(line[(tab + 1)..], System.Globalization.CultureInfo.InvariantCulture, out var seconds))
                {
                    times[line[..tab]] = seconds;
                }
            }
        }
        return times;
    }
}
