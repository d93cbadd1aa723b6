namespace Orvel.Kivo.DynamicContent;

/// <summary>Base of a drawing tool that a built-in egg unlocks.</summary>
public class StaticEggContent
{
    public StaticEgg? egg;
}
