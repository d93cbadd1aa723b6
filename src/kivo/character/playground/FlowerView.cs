namespace Orvel.Kivo.Characters;

/// <summary>A flower in the garden: a tap makes it nod and chime, and tells the dragon where it stands.</summary>
public sealed class FlowerView : Component, ITapHandler
{
    public required SceneObject flower;
    public required AudioSource audioSource;
    public required AudioClip tapSound;

    public void HandleTap()
    {
        flower.KillTweens();
        flower.LocalScale = Vector3.One;
        flower.ScaleTo(new Vector3(1.18f, 0.86f, 1), 0.12f).Eased(Ease.OutQuad).BackAndForth(2);
        audioSource.PlayOneShot(tapSound);
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.FLOWER, Owner);
    }
}
