namespace Orvel.Kivo.Common;

/// <summary>Tells its listeners, in the order in which they were added, that something happened.</summary>
public sealed class Signal : TypedSignal<Action>
{
    public void Dispatch()
    {
        Listener?.Invoke();
        OnceListener?.Invoke();
        OnceListener = null;
        DispatchUntyped(null);
    }
}

/// <summary>A signal with one argument.</summary>
public sealed class Signal<T> : TypedSignal<Action<T>>
{
    public void Dispatch(T value)
    {
        Listener?.Invoke(value);
        OnceListener?.Invoke(value);
        OnceListener = null;
        DispatchUntyped(HasBaseListeners ? [value] : null);
    }
}

/// <summary>A signal with two arguments.</summary>
public sealed class Signal<T, U> : TypedSignal<Action<T, U>>
{
    public void Dispatch(T first, U second)
    {
        Listener?.Invoke(first, second);
        OnceListener?.Invoke(first, second);
        OnceListener = null;
        DispatchUntyped(HasBaseListeners ? [first, second] : null);
    }
}

/// <summary>A signal with three arguments.</summary>
public sealed class Signal<T, U, V> : TypedSignal<Action<T, U, V>>
{
    public void Dispatch(T first, U second, V third)
    {
        Listener?.Invoke(first, second, third);
        OnceListener?.Invoke(first, second, third);
        OnceListener = null;
        DispatchUntyped(HasBaseListeners ? [first, second, third] : null);
    }
}

/// <summary>A signal with four arguments.</summary>
public sealed class Signal<T, U, V, W> : TypedSignal<Action<T, U, V, W>>
{
    public void Dispatch(T first, U second, V third, W fourth)
    {
        Listener?.Invoke(first, second, third, fourth);
        OnceListener?.Invoke(first, second, third, fourth);
        OnceListener = null;
        DispatchUntyped(HasBaseListeners ? [first, second, third, fourth] : null);
    }
}
