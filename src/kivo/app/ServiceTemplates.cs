namespace Orvel.Kivo.App;

/// <summary>How a long-lived service brings another to life.</summary>
static class ServiceTemplates
{
    /// <summary>The new object is a child of the creator's, keeps its place in the world, and is awake when this returns.</summary>
    public static T CreateComponentFromTemplate<T>(this Component creator, Template template, string name) where T : Component
    {
        var instance = template.Draft().Named(name);
        instance.LocalPosition = creator.Owner.PointToLocal(instance.LocalPosition);
        return instance.Spawn(creator.Owner).Require<T>();
    }
}
