namespace Orvel.Kivo.Characters;

/// <summary>The monkey's banana peel on the path: it sends the dragon slipping, and slides away after.</summary>
public sealed class BananaPeelController : Component
{
    public required SceneObject monkeyLocation;

    public bool IsVisible => Owner.ActiveInHierarchy;

    public void SlideAndRemoveBananaPeel(Vector3 walkDirection, bool spinnSlip)
    {
        var slide = (walkDirection with { Y = 0 }).Normalized() * (spinnSlip ? -6 : 4);
        Owner.MoveTo(Owner.Position + slide, 0.8f).Eased(Ease.OutQuad).OnComplete(() => Owner.SetActive(false));
    }
}
