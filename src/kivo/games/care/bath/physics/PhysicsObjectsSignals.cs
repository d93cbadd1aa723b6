/*
 * Static signals that carry the body concerned, so PhysicsObject can announce its removal and
 * PhysicsObjectsTouchManager can free the finger without either knowing the other.
 */
namespace Orvel.Kivo.Common.PhysicsObjects;

/// <summary>What happens to the bodies that the child can grab.</summary>
public static class PhysicsObjectsSignals
{
    public static readonly Signal<PhysicsObject> OBJECT_USER_TOUCH_ACTIVE = new();
    public static readonly Signal<PhysicsObject> OBJECT_USER_TOUCH_DEACTIVATED = new();
    public static readonly Signal<PhysicsObject> OBJECT_APPEARED = new();
    public static readonly Signal<PhysicsObject> OBJECT_REMOVED = new();
    public static readonly Signal<PhysicsObject> OBJECT_REMOVED_BY_ANIMATION = new();
}
