namespace Orvel.Kivo.Modules.Bath;

/// <summary>The names that the tub's graph answers to.</summary>
public static class BathtubAnimationProperties
{
    public static readonly int HIDDEN_HASH = Animator.Id("Hidden");
}
