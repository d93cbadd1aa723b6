namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Makes a hideout answer the finger while it is out: held on a press, judged when let go, also when the finger slides off.</summary>
public sealed class LummerhavenHideoutView : BaseView, ITapBeginHandler, ITapEndHandler, ITapCancelHandler
{
    public Hideout hideout = null!;
    public HideoutsModel model = null!;
    public bool showing;

    public void Init(Hideout place, HideoutsModel hideoutsModel, bool show)
    {
        hideout = place;
        model = hideoutsModel;
        hideout.Owner.SetActive(true);
        if (show)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public override void Show()
    {
        showing = true;
        hideout.Show();
    }

    public override void Hide()
    {
        showing = false;
        hideout.Hide();
    }

    public void HandleTapBegin()
    {
        if (showing)
        {
            hideout.TapStart(model.gameActive);
        }
    }

    public void HandleTapEnd() => Check();

    public void HandleTapCancel() => Check();

    void Check()
    {
        if (showing)
        {
            HideAndSeekSignals.CHECK_HIDEOUT_SIGNAL.Dispatch(hideout);
        }
    }
}
