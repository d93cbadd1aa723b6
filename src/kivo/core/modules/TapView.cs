namespace Orvel.Kivo.MVC;

/// <summary>Turns a tap on its object into a signal.</summary>
public class TapView : BaseView, ITapHandler
{
    public readonly Signal tappedSignal = new();

    public virtual void HandleTap()
    {
        if (interactive)
        {
            tappedSignal.Dispatch();
        }
    }
}
