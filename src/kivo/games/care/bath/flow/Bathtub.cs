namespace Orvel.Kivo.Modules.Bath;

/// <summary>The tub: shown or lowered out of the way, with a ring of foam where the water meets the dragon.</summary>
public sealed class Bathtub : Component
{
    public required BathtubAnimation bathtubAnimation;
    public SceneObject? foamCircle;
    public SceneObject? foamSource;
    public float waterCircleHeightConstraint = 0.5f;

    public void SetVisibleState() => bathtubAnimation.Show();

    public void SetHiddenState() => bathtubAnimation.Hide();

    protected override void OnFrame()
    {
        if (foamSource is not null && foamCircle is not null)
        {
            foamCircle.SetActive(MathF.Abs(foamSource.Position.Y - foamCircle.Position.Y) < waterCircleHeightConstraint);
        }
    }
}
