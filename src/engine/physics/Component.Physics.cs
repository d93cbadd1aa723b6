namespace Orvel.Engine;

/// <summary>Two flat colliders touching. The normal points from the other towards our own.</summary>
public readonly record struct Contact2D(Collider2D Own, Collider2D Other, Vector2 Point, Vector2 Normal, float ImpactSpeed, Vector2 RelativeVelocity = default);

// Notices go to the running components of a collider's object, and of its body's object, in the physics step.
public abstract partial class Component
{
    protected virtual void OnTriggerEntered(Collider2D other) { }

    /// <summary>Every step after the first, also while nothing moves.</summary>
    protected virtual void OnTriggerHeld(Collider2D other) { }

    /// <summary>Also when the other was disabled or destroyed.</summary>
    protected virtual void OnTriggerLeft(Collider2D other) { }

    protected virtual void OnTriggerEntered(Collider3D other) { }

    /// <inheritdoc cref="OnTriggerHeld(Collider2D)"/>
    protected virtual void OnTriggerHeld(Collider3D other) { }

    /// <inheritdoc cref="OnTriggerLeft(Collider2D)"/>
    protected virtual void OnTriggerLeft(Collider3D other) { }

    protected virtual void OnContactBegan(Contact2D contact) { }

    protected virtual void OnContactHeld(Contact2D contact) { }

    protected virtual void OnContactEnded(Contact2D contact) { }

    internal void NoticeTrigger(MeetingPhase phase, Collider other)
    {
        switch (phase, other)
        {
            case (MeetingPhase.Began, Collider2D flat):
                OnTriggerEntered(flat);
                break;
            case (MeetingPhase.Held, Collider2D flat):
                OnTriggerHeld(flat);
                break;
            case (MeetingPhase.Ended, Collider2D flat):
                OnTriggerLeft(flat);
                break;
            case (MeetingPhase.Began, Collider3D solid):
                OnTriggerEntered(solid);
                break;
            case (MeetingPhase.Held, Collider3D solid):
                OnTriggerHeld(solid);
                break;
            case (MeetingPhase.Ended, Collider3D solid):
                OnTriggerLeft(solid);
                break;
        }
    }

    internal void NoticeContact(MeetingPhase phase, Contact2D contact)
    {
        switch (phase)
        {
            case MeetingPhase.Began:
                OnContactBegan(contact);
                break;
            case MeetingPhase.Held:
                OnContactHeld(contact);
                break;
            case MeetingPhase.Ended:
                OnContactEnded(contact);
                break;
        }
    }
}
