namespace Orvel.Kivo.App;

/// <summary>Counts the open dialogs, so that the scene beneath them can stop listening to fingers.</summary>
public static class Modal
{
    /// <summary>True when the first dialog opens, false when the last one closes.</summary>
    public static readonly Signal<bool> MODAL_OPEN_SIGNAL = new();

    static int modalCount;

    static Modal() => Game.Resetting += Reset;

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
        modalCount--;
        if (modalCount == 0)
        {
            MODAL_OPEN_SIGNAL.Dispatch(false);
        }
        else if (modalCount < 0)
        {
            Log.Warning($"Modal count is less than zero: {modalCount}");
        }
    }

    public static bool IsModalOpen() => modalCount > 0;

    public static void Reset() => modalCount = 0;
}
