/*
 * Records the trigger and contact notices that reach an object, so that physics tests can compare
 * them in order. Entries carry the name of the other collider's owner, after a plus, a minus or
 * "hit".
 */
namespace Kivolanda.Tests;

/// <summary>Writes down the physics notices that reach its object.</summary>
sealed class Witness : Component
{
    public List<string> Seen { get; } = [];
    /// <summary>
    /// Can be set so that a test may start counting from zero.
    /// </summary>
    public int Held { get; set; }
    public Contact2D FirstContact { get; private set; }

    protected override void OnTriggerEntered(Collider2D other) => Seen.Add($"+{other.Owner.Name}");

    protected override void OnTriggerHeld(Collider2D other) => Held++;

    protected override void OnTriggerLeft(Collider2D other) => Seen.Add($"-{other.Owner.Name}");

    protected override void OnTriggerEntered(Collider3D other) => Seen.Add($"+{other.Owner.Name}");

    protected override void OnTriggerLeft(Collider3D other) => Seen.Add($"-{other.Owner.Name}");

    protected override void OnContactBegan(Contact2D contact)
    {
        // An empty Own marks that no contact has been kept yet, so later ones do not replace the
        // first.
        FirstContact = FirstContact.Own is null ? contact : FirstContact;
        Seen.Add($"hit {contact.Other.Owner.Name}");
    }
}
