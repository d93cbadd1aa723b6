/*
 * Fills in the opening for a built-in egg of the expected kind, which it takes from the static egg
 * manager.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The opening of the latest built-in egg of one kind.</summary>
public sealed class StaticEggOpeningScreen : BaseEggOpeningScreen
{
    public static readonly Signal<StaticEgg> EGG_CONTENT_DELIVERED = new();

    public StaticEgg? forcedEggAsset;
    public StaticEggContentType expectedContent = StaticEggContentType.DrawItem;

    StaticEgg? eggAsset;

    static StaticEggManager Manager => ApplicationManager.GetStaticEggManager();

    /// <summary>
    /// A forced egg waives the need for an unopened one, but not for a latest one.
    /// </summary>
    public override bool ShouldShowEgg() => Manager.GetMostResentEgg(expectedContent) is not null
        && (forcedEggAsset is not null || Manager.HasUnopenedEggOfType(expectedContent));

    protected override void GetEggAsset()
    {
        // Kept for the whole opening, so that the egg marked as opened and delivered is the one
        // that was shown.
        eggAsset = Manager.GetMostResentEgg(expectedContent);
        logger.Debug("Using egg: {0}", eggAsset);
    }

    protected override void SetEggConfig()
    {
        if (eggAsset is not null)
        {
            // The cast picks the SetConfig overload for base eggs.
            egg.SetConfig((BaseEggAsset)eggAsset);
        }
    }

    protected override void NotifyEggOpened() => EggStatistics.SendStatus(EggStatistics.STATUS_OPENED_EGG);

    protected override void NotifyEggDelivered() => EGG_CONTENT_DELIVERED.Dispatch(eggAsset!);

    protected override void MarkEggAsOpened()
    {
        if (eggAsset is not null)
        {
            Manager.MarkEggAsOpened(eggAsset);
        }
    }
}
