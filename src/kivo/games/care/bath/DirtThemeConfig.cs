namespace Orvel.Kivo.Modules.Bath;

/// <summary>A kind of dirt: the colours of foam, flakes and fur over it, and the chunks that stick to the dragon.</summary>
public sealed class DirtThemeConfig
{
    public string name = "";
    public Color foamDirtColor = new(0, 0, 0, 0);
    public Color particleDirtColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color furDirtColor = new(0.5f, 0.5f, 0.5f, 1);
    public required Template dirtChunkMeshTemplate;
}
