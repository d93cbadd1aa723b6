using System.Reflection;

namespace Orvel.Engine;

/// <summary>
/// Lets clips and sequences call a component's method by name. It takes nothing, or the event's one argument, and is static where it
/// needs nothing of the component.
/// </summary>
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
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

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
                if (Hook.Of(method) is { } hook)
                {
                    hooks[method.Name] = hook;
                }
            }
        }
        return hooks;
    }

    /// <summary>A hook method, with a delegate made once for it, so that an event costs a call and not a reflective one.</summary>
    sealed class Hook(Action<Component, object?> call, Type? takes, bool fallback, object? unsent)
    {
        public bool Fallback => fallback;

        /// <summary>The hook of a method, or null, logged, for a method that no event can call.</summary>
        public static Hook? Of(MethodInfo method)
        {
            var parameters = method.GetParameters();
            var fallback = method.GetCustomAttribute<HookAttribute>()!.Fallback;
            if (method.ContainsGenericParameters || parameters.Skip(1).Any(parameter => !parameter.IsOptional))
            {
                Log.Error($"The hook '{method.Name}' of {method.DeclaringType!.Name} cannot be bound: " +
                    (method.ContainsGenericParameters ? "it is generic." : $"it takes {parameters.Length} arguments, and an event gives one at most."));
                return null;
            }
            var takes = parameters.FirstOrDefault()?.ParameterType;
            takes = takes?.IsByRef == true ? takes.GetElementType() : takes;
            var direct = method.ReturnType == typeof(void) && parameters.Length <= 1 && !parameters.Any(parameter => parameter.ParameterType.IsByRef);
            // What the hook takes when an event gives nothing: its own default, where it declares one.
            var unsent = parameters.FirstOrDefault() is { HasDefaultValue: true } first ? first.DefaultValue : null;
            try
            {
                return new Hook(direct ? Bind(method, takes) : Reflective(method, parameters.Length), takes, fallback, unsent);
            }
            catch (ArgumentException)
            {
                // A shape that no delegate of ours fits, such as a parameter of a by-ref-like type: the reflective call still serves.
                return new Hook(Reflective(method, parameters.Length), takes, fallback, unsent);
            }
        }

        public void Call(Component component, object? argument)
        {
            try
            {
                call(component, takes is null ? null : Fitted(argument ?? unsent, takes));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }

        // For a hook that returns something, takes its argument by reference or has optional ones after it.
        static Action<Component, object?> Reflective(MethodInfo method, int count) => count switch
        {
            0 => (component, _) => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null),
            _ => (component, argument) => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null,
                [argument, .. Enumerable.Repeat(Type.Missing, count - 1)], null),
        };

        static Action<Component, object?> Bind(MethodInfo method, Type? takes)
        {
            var owner = method.DeclaringType!;
            var adapter = (method.IsStatic, takes) switch
            {
                (false, null) => Adapter(nameof(Plain)).MakeGenericMethod(owner),
                (false, _) => Adapter(nameof(Taking)).MakeGenericMethod(owner, takes),
                (true, null) => Adapter(nameof(PlainStatic)),
                (true, _) => Adapter(nameof(TakingStatic)).MakeGenericMethod(takes),
            };
            return (Action<Component, object?>)adapter.Invoke(null, [method])!;

            static MethodInfo Adapter(string name) => typeof(Hook).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;
        }

        static Action<Component, object?> Plain<TOwner>(MethodInfo method)
        {
            var hook = method.CreateDelegate<Action<TOwner>>();
            return (component, _) => hook((TOwner)(object)component);
        }

        static Action<Component, object?> PlainStatic(MethodInfo method)
        {
            var hook = method.CreateDelegate<Action>();
            return (_, _) => hook();
        }

        static Action<Component, object?> TakingStatic<TArgument>(MethodInfo method)
        {
            var hook = method.CreateDelegate<Action<TArgument>>();
            return (_, argument) => hook(argument is null ? default! : (TArgument)argument);
        }

        static Action<Component, object?> Taking<TOwner, TArgument>(MethodInfo method)
        {
            var hook = method.CreateDelegate<Action<TOwner, TArgument>>();
            return (component, argument) => hook((TOwner)(object)component, argument is null ? default! : (TArgument)argument);
        }

        // An author writes 1 as readily as 1f, and a file knows only one kind of number.
        static object? Fitted(object? argument, Type type) =>
            argument is not (int or long or float or double) || argument.GetType() == type ? argument
            : type.IsEnum ? Enum.ToObject(type, Convert.ToInt32(argument))
            : Convert.ChangeType(argument, type);
    }
}
