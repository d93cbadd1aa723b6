namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>What bursts from the dragon's mouth with a taste: flames, hearts, frost, a smell, question marks, crumbs.</summary>
public sealed class KitchenDragonEffects : Component
{
    public required Dictionary<string, ParticleEmitter> effects;

    /// <summary>An animation event naming one of the effects.</summary>
    [Hook]
    public void TasteEffectAnimHook(string effect)
    {
        if (effects.TryGetValue(effect, out var emitter))
        {
            emitter.Owner.SetActive(true);
            emitter.Play();
        }
    }
}
