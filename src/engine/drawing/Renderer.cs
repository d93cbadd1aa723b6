namespace Orvel.Engine;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Sortable, ICopyable
{
    internal static readonly List<Renderer> Running = [];

    MaterialProperties? properties;
    Dictionary<int, MaterialProperties>? slotProperties;
    HashSet<Material>? owned;

    /// <summary>One for each part of the mesh. Other renderers may share them: change <see cref="OwnMaterial"/> instead.</summary>
    public Material[] Materials { get; set; } = [Material.Sprites];

    [NotCopied]
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Values that hold over those of the materials, for this renderer only.</summary>
    public MaterialProperties Properties => properties ??= new();

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether some camera had it in view in the last frame.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The point whose distance from the camera decides the drawing order.</summary>
    protected internal virtual Vector3 SortingPoint => Owner.Position;

    /// <summary>A copy of the slot's material that only this renderer uses, made on first call.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        owned ??= [];
        if (!owned.Contains(Materials[slot]))
        {
            Materials = [.. Materials];
            owned.Add(Materials[slot] = Materials[slot].Copy());
        }
        return Materials[slot];
    }

    /// <summary>Values for one material slot, used there in place of <see cref="Properties"/>.</summary>
    public MaterialProperties SlotProperties(int slot)
    {
        slotProperties ??= [];
        return slotProperties.TryGetValue(slot, out var found) ? found : slotProperties[slot] = new();
    }

    public virtual void CopyFrom(Component original)
    {
        var source = (Renderer)original;
        Materials = [.. source.Materials.Select(material => source.owned?.Contains(material) == true ? material.Copy() : material)];
        if (source.properties is not null)
        {
            Properties.CopyFrom(source.properties);
        }
        foreach (var (slot, values) in source.slotProperties ?? [])
        {
            SlotProperties(slot).CopyFrom(values);
        }
    }

    internal void SetVisible(bool visible)
    {
        if (visible == IsVisible)
        {
            return;
        }
        IsVisible = visible;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is { IsRunning: true } component)
            {
                component.Guard(visible ? Callbacks.EnteredView : Callbacks.LeftView);
            }
        }
    }

    protected internal abstract void Draw(Painter painter);

    protected MaterialProperties? OverridesFor(int slot) => slotProperties?.GetValueOrDefault(slot) ?? properties;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        SetVisible(false);
    }
}
