using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kivolanda.Desktop;

/// <summary>Compiles the game's own code on idle cores while the window opens, so that the first scene does not wait for it.</summary>
/// <remarks>A build compiled ahead of time has little left to do here.</remarks>
static class CodeWarmer
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles the types that <paramref name="wanted"/> picks by namespace.</summary>
    public static void Start(Assembly[] assemblies, Func<string, bool> wanted)
    {
        var types = assemblies.SelectMany(LoadableTypes)
            .Where(type => !type.ContainsGenericParameters && wanted(type.Namespace ?? ""))
            .ToArray();
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        for (var worker = 0; worker < workers; worker++)
        {
            var share = types.Where((_, i) => i % workers == worker).ToArray();
            new Thread(() => Warm(share)) { IsBackground = true, Name = "Code warmer" }.Start();
        }
    }

    static void Warm(Type[] types)
    {
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                {
                    continue;
                }
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // A method that cannot be compiled alone is compiled when it is first called, as usual.
                }
            }
        }
    }

    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }
}
