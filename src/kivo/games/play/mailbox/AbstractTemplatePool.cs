using Orvel.Kivo.Modules.Mailbox.Asset;
using Orvel.Kivo.Modules.Mailbox.DynamicAssets;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>Keeps one live instance of each template under its own object, so that showing a toy twice reuses it.</summary>
public abstract class AbstractTemplatePool<T> : Component where T : Component
{
    Dictionary<Template, T>? itemPool;

    public T InstantiateTemplate(Template template)
    {
        itemPool ??= [];
        if (!itemPool.TryGetValue(template, out var instance))
        {
            instance = CreateInstanceFromTemplate(template);
            itemPool[template] = instance;
        }
        return instance;
    }

    /// <summary>Instances are never destroyed here; showing and hiding them is the caller's business.</summary>
    T CreateInstanceFromTemplate(Template template)
    {
        var draft = template.Draft();
        draft.Name = "pool_" + template.Name + "Instance";
        draft.LocalScale = Vector3.One;
        draft.LocalPosition = Vector3.Zero;
        draft.LocalRotation = Quaternion.Identity;
        return draft.Spawn(Owner).Require<T>();
    }
}

/// <summary>The pool of theme backgrounds behind the parcel.</summary>
public sealed class ThemeTemplatePool : AbstractTemplatePool<MailPackageThemeAsset>;

/// <summary>The pool of toys.</summary>
public sealed class ItemAnimationTemplatePool : AbstractTemplatePool<ItemAnimationAsset>;
