namespace Orvel.Kivo.Characters;

/// <summary>
/// Lets a scene that shows the dragon small draw the lighter model on the same rig, and gives the full one back when it goes. A dragon
/// in a custom skin keeps the full model, whose layout the skin is painted for.
/// </summary>
public sealed class DragonDetail : Component
{
    public required SceneObject model;
    public required SkinnedMeshRenderer body;
    public required SkinnedMeshRenderer coat;

    (Look Body, Look Coat)? full;
    (Look Body, Look Coat)? small;

    bool wanted;

    public bool IsLighter { get; private set; }

    public void UseLighter(bool lighter)
    {
        wanted = lighter;
        Apply();
    }

    /// <summary>A custom skin put on or taken off while a scene wants the lighter model changes which model it can have.</summary>
    public void SkinChanged() => Apply();

    void Apply()
    {
        var lighter = wanted && body.Properties.MainTexture is null;
        if (lighter == IsLighter)
        {
            return;
        }
        full ??= (Look.Of(body), Look.Of(coat));
        var (bodyLook, coatLook) = lighter ? small ??= Lighter() : full.Value;
        bodyLook.Put(body);
        coatLook.Put(coat);
        IsLighter = lighter;
    }

    (Look, Look) Lighter()
    {
        var draft = Art.Character.SmallDragon.Build();
        return (Take("Body"), Take("Coat"));

        Look Take(string part)
        {
            var renderer = draft.Find(part)!.Require<SkinnedMeshRenderer>();
            renderer.Rebind(model);
            foreach (var material in renderer.Materials)
            {
                material.MainTexture?.Prefetch();
            }
            return Look.Of(renderer);
        }
    }

    readonly record struct Look(Mesh? Mesh, Material[] Materials, SceneObject[] Bones)
    {
        public static Look Of(SkinnedMeshRenderer renderer) => new(renderer.Mesh, renderer.Materials, renderer.Bones);

        public void Put(SkinnedMeshRenderer renderer) => (renderer.Mesh, renderer.Materials, renderer.Bones) = (Mesh, Materials, Bones);
    }
}
