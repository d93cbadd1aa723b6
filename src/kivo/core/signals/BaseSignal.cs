namespace Orvel.Kivo.Common;

/// <summary>Any signal, for an observer that does not know its argument types.</summary>
public interface IBaseSignal
{
    void Dispatch(object?[]? values);

    void AddListener(Action<IBaseSignal, object?[]?> handler);

    void AddOnce(Action<IBaseSignal, object?[]?> handler);

    void RemoveListener(Action<IBaseSignal, object?[]?> handler);

    void RemoveAllListeners();

    List<Type> GetTypes();
}

/// <summary>The untyped side of a signal. Handler lists are delegates, which never change, so a dispatch is safe from its own handlers.</summary>
public class BaseSignal : IBaseSignal
{
    Action<IBaseSignal, object?[]?>? BaseListener;
    Action<IBaseSignal, object?[]?>? OnceBaseListener;

    /// <summary>Arguments are boxed only when someone will look at them.</summary>
    protected bool HasBaseListeners => BaseListener is not null || OnceBaseListener is not null;

    // Explicit, so that a typed signal's Dispatch(null) cannot end up here and pass its listeners by.
    void IBaseSignal.Dispatch(object?[]? values) => DispatchUntyped(values);

    public void AddListener(Action<IBaseSignal, object?[]?> handler) => BaseListener = AddUnique(BaseListener, handler);

    public void AddOnce(Action<IBaseSignal, object?[]?> handler) => OnceBaseListener = AddUnique(OnceBaseListener, handler);

    public void RemoveListener(Action<IBaseSignal, object?[]?> handler) => BaseListener -= handler;

    public virtual List<Type> GetTypes() => [];

    public virtual void RemoveAllListeners() => (BaseListener, OnceBaseListener) = (null, null);

    protected static THandler? AddUnique<THandler>(THandler? list, THandler? handler) where THandler : Delegate
    {
        foreach (var present in Delegate.EnumerateInvocationList(list))
        {
            if (present.Equals(handler))
            {
                return list;
            }
        }
        return (THandler?)Delegate.Combine(list, handler);
    }

    protected void DispatchUntyped(object?[]? values)
    {
        BaseListener?.Invoke(this, values);
        OnceBaseListener?.Invoke(this, values);
        OnceBaseListener = null;
    }
}
