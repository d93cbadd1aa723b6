namespace Orvel.Kivo.App;

/// <summary>Turns each statistics signal into one analytics event.</summary>
public sealed class QuentaStatisticsManager : Component;
