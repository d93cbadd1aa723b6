namespace Orvel.Kivo.MVC;

/// <summary>The live modules, in the order of their creation.</summary>
public static class ModuleRegistry
{
    static readonly OrderedDictionary<string, IModule> modules = [];

    public static void Register(IModule module) => modules.TryAdd(module.GetUID(), module);

    public static void Unregister(IModule module) => modules.Remove(module.GetUID());

    /// <summary>The action may create and destroy modules: newcomers are not visited, nor are those that have left.</summary>
    public static void ForEach(Action<IModule> action)
    {
        foreach (var (uid, module) in modules.ToArray())
        {
            if (modules.ContainsKey(uid))
            {
                action(module);
            }
        }
    }
}
