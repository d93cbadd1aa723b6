namespace Orvel.Logging;

/// <summary>Keeps the log settings for the whole run, from the first scene on.</summary>
public sealed class LogManagerBootstrap : Component
{
    static LogManagerBootstrap? INSTANCE;

    public required LogManager logManager;

    protected override void OnCreate()
    {
        if (INSTANCE.Exists())
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossScenes();
        INSTANCE = this;
        LogManager.Loaded ??= logManager;
        LogManager.GetLogger(typeof(LogManagerBootstrap)).Info(Owner, "Logging bootstrap successful.");
    }
}
