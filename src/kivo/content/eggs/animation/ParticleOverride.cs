namespace Orvel.Kivo.DynamicContent;

/// <summary>Lets a theme bring particles of its own in place of the standard ones.</summary>
public static class ParticleOverride
{
    /// <summary>The new system in the old one's place, or the old one when the template has none (the copy stays, logged).</summary>
    public static ParticleEmitter Replace(ParticleEmitter current, Template template)
    {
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
        return emitter;
    }
}
