namespace Orvel.Kivo.Common.Tap;

/// <summary>The first finger came down on the object.</summary>
public interface ITapBeginHandler
{
    void HandleTapBegin();
}

/// <summary>The first finger was lifted without having swiped sideways.</summary>
public interface ITapHandler
{
    void HandleTap();
}

/// <summary>The finger that came down on the object was lifted, after a tap or a swipe.</summary>
public interface ITapEndHandler
{
    void HandleTapEnd();
}

/// <summary>The press on the object was broken off.</summary>
public interface ITapCancelHandler
{
    void HandleTapCancel();
}
