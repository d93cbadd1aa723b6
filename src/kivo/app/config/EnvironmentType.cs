namespace Orvel.Kivo.App;

/// <summary>Which servers a debug build talks to. A release build always uses production.</summary>
public enum EnvironmentType
{
    Prod,
    Stage,
    LocalServer,
}
