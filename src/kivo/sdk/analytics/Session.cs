namespace Orvel.Quenta;

/// <summary>One stretch of use, and the view that the user is on.</summary>
public sealed class Session
{
    /// <summary>From 1 since installation; 0 before the first.</summary>
    public int count;

    /// <summary>Negative when the clock was set back.</summary>
    public int minutesSinceLast;

    public DateTime lastActivityTime;
    public string viewId = "";
    public string viewType = "";
    public string previousViewId = "";
    public string previousViewType = "";
}
