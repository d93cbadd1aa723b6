namespace Orvel.Kivo.Common;

/// <summary>A signal with a typed list of listeners.</summary>
public interface ISignal
{
    Delegate? listener { get; set; }

    void RemoveAllListeners();
}

/// <summary>What signals of every arity share. A handler that is added twice is called once.</summary>
public abstract class TypedSignal<THandler> : BaseSignal, ISignal where THandler : Delegate
{
    public Delegate? listener
    {
        get => Listener;
        set => Listener = (THandler?)value;
    }

    protected THandler? Listener { get; private set; }
    protected THandler? OnceListener { get; set; }

    public void AddListener(THandler handler) => Listener = AddUnique(Listener, handler);

    /// <summary>The handler hears the next dispatch only, after the listeners.</summary>
    public void AddOnce(THandler handler) => OnceListener = AddUnique(OnceListener, handler);

    /// <summary>Also cancels a pending <see cref="AddOnce(THandler)"/> of the handler.</summary>
    public void RemoveListener(THandler handler)
    {
        Listener = (THandler?)Delegate.Remove(Listener, handler);
        OnceListener = (THandler?)Delegate.Remove(OnceListener, handler);
    }

    /// <summary>Adds the handler, or removes it: one list of what a component hears serves both its enabling and its disabling.</summary>
    public void Listen(THandler handler, bool on)
    {
        if (on)
        {
            AddListener(handler);
        }
        else
        {
            RemoveListener(handler);
        }
    }

    public override List<Type> GetTypes() => [.. typeof(THandler).GenericTypeArguments];

    public override void RemoveAllListeners()
    {
        (Listener, OnceListener) = (null, null);
        base.RemoveAllListeners();
    }
}
