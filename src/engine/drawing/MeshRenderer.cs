namespace Orvel.Engine;

/// <summary>Draws a mesh, each of its parts with the material in the same slot. Materials beyond the last part draw that part again.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is not null)
        {
            DrawParts(painter, Mesh, Owner.LocalToWorld, null);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var material in Materials)
        {
            material.MainTexture?.Prefetch();
        }
    }

    private protected void DrawParts(Painter painter, Mesh mesh, in Matrix4x4 toWorld, PosedVertex[]? posed)
    {
        for (var slot = 0; slot < Materials.Length; slot++)
        {
            painter.Use(Materials[slot], OverridesFor(slot));
            painter.Mesh(mesh, Math.Min(slot, mesh.Parts.Length - 1), toWorld, posed);
        }
    }
}
