namespace Kivolanda.Bake;

/// <summary>Something the baker can turn into files. Each public static member of an art class that returns one is an asset.</summary>
public abstract class Recipe
{
    public abstract void Bake(BakeOutput output);
}
