/*
 * A request to remove all garments becomes a false on a static signal, shared by all handlers.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Dresses and undresses the dragon.</summary>
public sealed class DragonGarmentHandler : Component
{
    public static readonly Signal<bool> DRAGON_GARMENTS_CHANGED_SIGNAL = new();

    public void RemoveAllGarments(bool updateState) => DRAGON_GARMENTS_CHANGED_SIGNAL.Dispatch(false);
}
