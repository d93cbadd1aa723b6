namespace Orvel.Kivo.MVC;

/// <summary>The display side of a module.</summary>
public interface IView
{
    void SetInteractive(bool isInteractive);

    void Hide();

    void Show();
}

/// <summary>A view that is shown and hidden with its object.</summary>
public class BaseView : Component, IView
{
    public bool interactive { get; private set; } = true;

    public void SetInteractive(bool isInteractive)
    {
        interactive = isInteractive;
        if (isInteractive)
        {
            OnInteractive();
        }
        else
        {
            OnNoninteractive();
        }
    }

    public virtual void Show() => Owner.SetActive(true);

    public virtual void Hide() => Owner.SetActive(false);

    protected virtual void OnInteractive() { }

    protected virtual void OnNoninteractive() { }
}
