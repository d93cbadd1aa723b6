namespace Orvel.Kivo.Common.Tap;

/// <summary>A finger came down on the object.</summary>
public interface ITouchBeginHandler
{
    void HandleTouchBegin(TapInfo info);
}

/// <summary>A finger is still on the object, moving or not.</summary>
public interface ITouchStayHandler
{
    void HandleTouchStay(TapInfo info);
}

/// <summary>A finger slid onto the object. This comes before the exit from the one it left.</summary>
public interface ITouchEnterHandler
{
    void HandleTouchEnter(TapInfo info);
}

/// <summary>A finger slid off the object.</summary>
public interface ITouchExitHandler
{
    void HandleTouchExit(TapInfo info);
}

/// <summary>A finger was lifted from the object, wherever it came down.</summary>
public interface ITouchEndHandler
{
    void HandleTouchEnd(TapInfo info);
}

/// <summary>A touch on the object was broken off.</summary>
public interface ITouchCancelHandler
{
    void HandleTouchCancel(TapInfo info);
}
