namespace Kivolanda.Desktop;

/// <summary>A reason why the app cannot start, worded for the adult who tried.</summary>
sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}
