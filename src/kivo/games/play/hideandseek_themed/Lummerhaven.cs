namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Lumme, the little lantern sprite of Lummerhaven, who pops up where it was found.</summary>
public sealed class Lummerhaven : Component
{
    public required LummerhavenAnimation lummerhavenAnimation;

    public void Show(Vector3 position)
    {
        Owner.Position = position;
        lummerhavenAnimation.Found();
    }

    public void Hide() => lummerhavenAnimation.Hide();
}
