namespace Orvel.Kivo.Modules.Balloon;

/// <summary>A side wall: a moment after a balloon has bumped into it, the balloon drifts the other way.</summary>
public abstract class BalloonsEdgeView(float awayFromWall) : Component
{
    const float TurnDelay = 1;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.Other.Owner is { Tag: var tag } other && tag == TagNames.BALLOON && other.Get<BaseBalloonView>() is { } balloon)
        {
            CallAfter(TurnDelay, () => balloon.horizontalDirection = awayFromWall);
        }
    }
}

public sealed class BalloonsLeftEdgeView() : BalloonsEdgeView(1);

public sealed class BalloonsRightEdgeView() : BalloonsEdgeView(-1);
