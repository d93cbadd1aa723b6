namespace Orvel.Kivo.Modules.Memory;

/// <summary>Waits on the pile, and slides to the card's place when it is dealt.</summary>
public sealed class CardLanding : Component
{
    const float Seconds = 0.3f;

    Vector3 place;
    Vector3 pile;
    Tween? sliding;

    public void SetPlace(Vector3 at, Vector3 pile)
    {
        place = at;
        this.pile = pile;
        Owner.LocalPosition = pile;
    }

    public void Land()
    {
        sliding?.Kill();
        Owner.LocalPosition = pile;
        sliding = Owner.MoveLocalTo(place, Seconds).Eased(Ease.OutBack, 1.2f);
    }
}
