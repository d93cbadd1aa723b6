namespace Orvel.Kivo.App;

/// <summary>Counts the open dialogs, and tells the scene when the first opens and the last closes.</summary>
public static class Modal
{
    public static readonly Signal<bool> MODAL_OPEN_SIGNAL = new();

    static int modalCount;

    static Modal() => Game.Resetting += Reset;

    public static bool IsModalOpen() => modalCount > 0;

    public static void OpenModal()
    {
        if (modalCount == 0)
        {
            MODAL_OPEN_SIGNAL.Dispatch(true);
        }
        modalCount++;
    }

    public static void CloseModal()
    {
        if (--modalCount == 0)
        {
            MODAL_OPEN_SIGNAL.Dispatch(false);
        }
    }

    public static void Reset() => modalCount = 0;
}
