using System.Reflection;

namespace Orvel.Engine;

/// <summary>Lets clips and sequences call a component's method by name. It takes nothing, or the event's one argument.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HookAttribute : Attribute
{
    /// <summary>Called only when no other component of the object has a hook of this name.</summary>
    public bool Fallback { get; init; }
}

/// <summary>
/// Delivers the events of clips and the markers of sequences. Clips may be downloaded, so only declared hooks are reached.
/// </summary>
public static class Hooks
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, Dictionary<string, Hook>> byType = [];

    /// <summary>Calls the hook on each of the object's components that has it, enabled or not.</summary>
    public static void Send(SceneObject receiver, string hook, object? argument = null)
    {
        if (!TrySend(receiver, hook, argument, fallback: false) && !TrySend(receiver, hook, argument, fallback: true))
        {
            Log.ErrorOnce($"There is no hook called '{hook}'.", receiver);
        }
    }

    static bool TrySend(SceneObject receiver, string hook, object? argument, bool fallback)
    {
        var taken = false;
        for (var i = 0; i < receiver.Components.Count; i++)
        {
            var component = receiver.Components[i];
            if (!component.IsDestroyed && HooksOf(component.GetType()).TryGetValue(hook, out var found) && found.Fallback == fallback)
            {
                taken = true;
                found.Call(component, argument);
            }
        }
        return taken;
    }

    /// <summary>Sends the events passed between two points, counted in passes through the clip. Start below 0 to include time 0.</summary>
    internal static void SendPassed(Clip clip, double from, double to, SceneObject receiver)
    {
        const double Slack = 1e-5;
        var loops = clip.Loops && clip.Length > 0;
        for (var pass = loops ? Math.Max(0, Math.Floor(from) - 1) : 0; clip.Events.Count > 0 && pass <= (loops ? to + Slack : 0); pass++)
        {
            for (var i = 0; i < clip.Events.Count && receiver.ActiveInHierarchy; i++)
            {
                var passed = clip.Events[i];
                var at = pass + (clip.Length > 0 ? Maths.Clamp01(passed.Time / clip.Length) : 0) - Slack;
                if (at > from && at <= to)
                {
                    Send(receiver, passed.Hook, passed.Argument);
                }
            }
        }
    }

    static Dictionary<string, Hook> HooksOf(Type type)
    {
        if (!byType.TryGetValue(type, out var hooks))
        {
            byType[type] = hooks = type.BaseType is null ? [] : new(HooksOf(type.BaseType));
            foreach (var method in type.GetMethods(Declared).Where(method => method.IsDefined(typeof(HookAttribute))))
            {
                hooks[method.Name] = new Hook(method, method.GetParameters().FirstOrDefault()?.ParameterType);
            }
        }
        return hooks;
    }

    sealed record Hook(MethodInfo Method, Type? Takes)
    {
        public bool Fallback { get; } = Method.GetCustomAttribute<HookAttribute>()!.Fallback;

        public void Call(Component component, object? argument)
        {
            try
            {
                Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, Takes is null ? null : [Fitted(argument, Takes)], null);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }

        // An author writes 1 as readily as 1f, and a file knows only one kind of number.
        static object? Fitted(object? argument, Type type) =>
            argument is not (int or long or float or double) ? argument
            : type.IsEnum ? Enum.ToObject(type, Convert.ToInt32(argument))
            : Convert.ChangeType(argument, type);
    }
}
