using System.Runtime.CompilerServices;

namespace Orvel.Kivo.DynamicContent;

/// <summary>Lets a theme bring particles of its own in place of the standard ones.</summary>
public static class ParticleOverride
{
    /// <summary>What each replaced system gave way to, and for which template.</summary>
    static readonly ConditionalWeakTable<ParticleEmitter, Replacement> replaced = new();

    /// <summary>
    /// The new system in the old one's place, or the old one when the template has none (the copy stays, logged). The egg and its gift
    /// may share one system: the second to replace it by the same template gets the first one's copy, rather than a copy of its own that
    /// would take over the old one's switched-off state and never be seen.
    /// </summary>
    public static ParticleEmitter Replace(ParticleEmitter current, Template template)
    {
        if (replaced.TryGetValue(current, out var earlier) && earlier.Template == template && earlier.Emitter.Owner is { IsDestroyed: false })
        {
            return earlier.Emitter;
        }
        var old = current.Owner;
        var copy = template.Instantiate(old.Parent);
        if (copy.Get<ParticleEmitter>() is not { } emitter)
        {
            Log.Error("[EggOpeningAnimationInternal] Trying to override the particle system but the provided prefab doesn't contain a Particle System component, aborting override");
            return current;
        }
        copy.Name = old.Name;
        copy.SetActive(old.ActiveSelf);
        copy.LocalPosition = old.LocalPosition;
        LayerNames.SetLayerRecursively(copy, LayerNames.EGG);
        old.Name += "_replaced";
        old.SetActive(false);
        replaced.AddOrUpdate(current, new Replacement(template, emitter));
        return emitter;
    }

    sealed record Replacement(Template Template, ParticleEmitter Emitter);
}
