namespace Kivolanda.Tests;

/// <summary>Finds the programs that were built along with these tests.</summary>
public static class Built
{
    public static string Program(string project, string assembly)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(tests.Parent!.Parent!.FullName, project, tests.Name, $"{assembly}.dll");
    }
}
