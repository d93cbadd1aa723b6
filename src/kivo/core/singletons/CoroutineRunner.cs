namespace Orvel.Util;

/// <summary>Runs the routines of something that is not a component itself.</summary>
public sealed class CoroutineRunner : Component
{
    public static CoroutineRunner Create(Component parent) => Group("CoroutineRunner").Spawn(parent.Owner).Add<CoroutineRunner>();
}
