namespace Orvel.Kivo.Modules.Bath;

/// <summary>
/// The dirt painted on one of the dragon's skinned meshes, held in its own copy of the vertex colours: red 0 is dirty, 255 clean.
/// Points arrive in the dragon's rest pose and are compared with the unskinned vertices, whatever pose the dragon shows.
/// </summary>
public sealed class DragonFurDirt : Component
{
    public const string SHADER_DIRT_COLOR_PROP = "_DirtColor";
    public static readonly Color32 DEFAULT_VERTEX_COLOR = new(0, 0, 0, 255);
    public static readonly Color32 CLEAN_VERTEX_COLOR = new(255, 0, 0, 255);

    /// <summary>The water line, in the mesh's own height.</summary>
    public float cleanHightThreshold = 0.75f;

    SkinnedMeshRenderer? rend;
    Mesh mesh = null!;
    Vector3[] vertices = [];
    Color32[] currentColors = [];
    Color32[] waterLevelDirt = [];

    public void CleanDirt(Vector3 paintWorldBindPosition, float paintRadius)
    {
        InitializeIfNeeded();
        var q = Owner.PointToLocal(paintWorldBindPosition);
        var limit = paintRadius * paintRadius;
        var changed = false;
        for (var i = 0; i < vertices.Length; i++)
        {
            if (currentColors[i].R != 255 && Vector3.DistanceSquared(q, vertices[i]) <= limit)
            {
                currentColors[i] = CLEAN_VERTEX_COLOR;
                changed = true;
            }
        }
        if (changed)
        {
            mesh.ColorsChanged();
        }
    }

    public void SetDirtStyle(DirtThemeConfig config) => SetFurDirtColor(config.furDirtColor);

    public void SetFurDirtColor(Color color)
    {
        InitializeIfNeeded();
        rend!.Properties.Set(SHADER_DIRT_COLOR_PROP, color);
    }

    public void SetWaterLevelDirt()
    {
        InitializeIfNeeded();
        waterLevelDirt.CopyTo(currentColors, 0);
        mesh.ColorsChanged();
    }

    public void CleanAllDirt() => UpdateAllVertexColors(CLEAN_VERTEX_COLOR);

    public void ResetDirt() => UpdateAllVertexColors(DEFAULT_VERTEX_COLOR);

    public void UpdateAllVertexColors(Color color)
    {
        InitializeIfNeeded();
        Array.Fill(currentColors, (Color32)color);
        mesh.ColorsChanged();
    }

    public Color32[] CalculateWaterLevelDirt(float threshold)
    {
        InitializeIfNeeded();
        var colors = new Color32[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            colors[i] = threshold > vertices[i].Y ? CLEAN_VERTEX_COLOR : DEFAULT_VERTEX_COLOR;
        }
        return colors;
    }

    /// <summary>How much of the mesh is clean, from 0 to 1.</summary>
    public float CleanShare()
    {
        InitializeIfNeeded();
        var clean = 0;
        foreach (var color in currentColors)
        {
            clean += color.R == 255 ? 1 : 0;
        }
        return currentColors.Length == 0 ? 1 : (float)clean / currentColors.Length;
    }

    protected override void OnCreate()
    {
        InitializeIfNeeded();
        UpdateAllVertexColors(DEFAULT_VERTEX_COLOR);
        waterLevelDirt = CalculateWaterLevelDirt(cleanHightThreshold);
    }

    void InitializeIfNeeded()
    {
        if (rend is not null)
        {
            return;
        }
        rend = Owner.Require<SkinnedMeshRenderer>();
        // Each dragon carries its own dirt.
        mesh = rend.Mesh = rend.Mesh!.WithOwnColors();
        vertices = mesh.Positions;
        currentColors = mesh.Colors!;
    }
}
