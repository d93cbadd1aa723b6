/*
 * Places a category's moves on the buttons, slides the wheel in and out, and turns drags into
 * rotation. Populate or StartDisabled must run first, while the wheel is at its shown place, since
 * Show and Hide measure from the activePosition they store. A swipe goes through NewRotation, then
 * Rotate for each reading of the finger, then SnapToPosition; all three do nothing when
 * scrollEnabled is false. The sum in accumulatedDragRevolutions lasts for one swipe and tells a
 * drag from a tap.
 */
namespace Orvel.Kivo.Modules.Dance;

public enum WheelSwipeRadiusType
{
    StartPosition = 0,
    CurrentPosition = 1,
}

/// <summary>
/// A category's wheel of move buttons, which slides out from behind the machine. With more than three moves it turns under a finger that
/// swipes around its centre, and snaps to a button's place when let go. Distances are in the wheel's own units, angles in degrees.
/// </summary>
public sealed class DanceMovesWheel : Component
{
    public const float DISABLED_POS_OFFSET = -0.2800001f;
    public const float INACTIVE_POS_OFFSET = -0.796f;

    public float minRadius = 0.35f;
    public float swipeEdgeRadius = 1;
    public float returnSnapAngle = 12;
    public float buttonClickCancelDragAngle = 5;
    public bool alwaysAllowWheelRotation;
    public WheelSwipeRadiusType wheelSwipeRadiusType = WheelSwipeRadiusType.StartPosition;
    public List<DanceMoveButton> buttons = [];
    public required SceneObject rotationAxis;

    Vector3 activePosition;
    DanceMoveCategory? category;
    float accumulatedDragRevolutions;
    bool scrollEnabled;

    public DanceMoveCategory? Category => category;
    public bool ScrollEnabled => scrollEnabled;

    public void Populate(DanceMoveCategory newCategory)
    {
        activePosition = Owner.LocalPosition;
        category = newCategory;
        var moves = newCategory.danceMoves;
        for (var i = 0; i < buttons.Count; i++)
        {
            // Moves repeat to fill the buttons: with 6 buttons and 4 moves the order is 0, 1, 2,
            // 3, 0, 1. The list needs at least one move, as a remainder by zero throws.
            buttons[i].SetDanceMove(moves[i % moves.Count], newCategory);
        }
        scrollEnabled = alwaysAllowWheelRotation || moves.Count > 3;
    }

    public void StartDisabled()
    {
        activePosition = Owner.LocalPosition;
        Owner.LocalPosition = activePosition + new Vector3(DISABLED_POS_OFFSET, 0, 0);
    }

    public void Show(float delay)
    {
        Owner.KillTweens();
        // Put in its hidden place before it is switched on, so it does not appear at an old
        // position.
        Owner.LocalPosition = GetInactivePosition();
        Owner.SetActive(true);
        Owner.MoveLocalTo(activePosition, 0.2f).Eased(Ease.OutBack).After(delay);
    }

    public void Hide(Action? onComplete)
    {
        Owner.KillTweens();
        Owner.MoveLocalTo(GetInactivePosition(), 0.2f).Eased(Ease.InBack).OnComplete(() =>
        {
            Owner.SetActive(false);
            onComplete?.Invoke();
        });
    }

    public Vector3 GetInactivePosition() => activePosition + new Vector3(INACTIVE_POS_OFFSET, 0, 0);

    public void NewRotation()
    {
        if (scrollEnabled)
        {
            rotationAxis.KillTweens();
            accumulatedDragRevolutions = 0;
        }
    }

    public void Rotate(WheelSwipeInfo info)
    {
        if (!scrollEnabled)
        {
            return;
        }
        var revolutions = MapDistanceToRevolutions(info);
        accumulatedDragRevolutions += revolutions;
        // The sum is signed, so movements back and forth cancel out. Past 5 degrees, about 0.014
        // of a turn, the press is dropped and the release picks no move.
        if (MathF.Abs(accumulatedDragRevolutions) * 360 > buttonClickCancelDragAngle)
        {
            buttons.ForEach(button => button.EndTap());
        }
        if (revolutions != 0)
        {
            rotationAxis.Turn(new Vector3(0, 0, revolutions * -360));
        }
    }

    /// <summary>A finger beyond the wheel's edge does not turn it.</summary>
    public float MapDistanceToRevolutions(WheelSwipeInfo info)
    {
        // minRadius keeps a finger near the centre from spinning the wheel: a distance of 0.22 at
        // radius 0.1 is divided by 2π × 0.35, about 2.2, and gives a tenth of a turn instead of a
        // third.
        var radius = MathF.Max(info.GetRadius(wheelSwipeRadiusType), minRadius);
        if (info.currentRadius > swipeEdgeRadius)
        {
            return 0;
        }
        var distance = info.GetDirectionalDistance();
        return radius == 0 || distance == 0 ? 0 : distance / CalculateCircumferense(radius);
    }

    public void SnapToPosition(WheelSwipeInfo info)
    {
        if (!scrollEnabled)
        {
            return;
        }
        var angles = rotationAxis.LocalEulerAngles;
        var target = CalculateSnapAngle(info, Maths.Repeat(angles.Z, 360));
        rotationAxis.TurnLocalTo(new Vector3(angles.X, angles.Y, target), 0.3f);
        accumulatedDragRevolutions = 0;
    }

    /// <summary>Back to the slot just left when less than <see cref="returnSnapAngle"/> past it, else on to the next in the swipe's direction.</summary>
    public float CalculateSnapAngle(WheelSwipeInfo info, float zAngle) => info.swipeDirection == WheelSwipeDirection.AntiClockWise
        ? CalculateAntiClockwiseSnapAngle(zAngle)
        : CalculateClockwiseSnapAngle(zAngle);

    /// <summary>
    /// With 6 buttons a slot is 60 degrees. Angles fall on a clockwise swipe: 50 gives floor(62 /
    /// 60) = 1, back to 60, while 40 gives floor(52 / 60) = 0, on to 0.
    /// </summary>
    public float CalculateClockwiseSnapAngle(float zAngle) => GetButtonAreaAngle() * MathF.Floor((zAngle + returnSnapAngle) / GetButtonAreaAngle());

    /// <summary>
    /// The mirror case, with rising angles: 10 gives ceiling(-2 / 60) = 0, back to 0, while 20
    /// gives ceiling(8 / 60) = 1, on to 60.
    /// </summary>
    public float CalculateAntiClockwiseSnapAngle(float zAngle) => GetButtonAreaAngle() * MathF.Ceiling((zAngle - returnSnapAngle) / GetButtonAreaAngle());

    public float GetButtonAreaAngle() => 360f / buttons.Count;

    public static float CalculateCircumferense(float radius) => 2 * MathF.PI * radius;
}
