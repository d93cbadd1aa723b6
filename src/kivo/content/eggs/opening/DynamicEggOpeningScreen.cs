namespace Orvel.Kivo.DynamicContent;

/// <summary>The opening of the latest downloaded egg, when it holds what the scene expects.</summary>
public sealed class DynamicEggOpeningScreen : BaseEggOpeningScreen
{
    public static readonly Signal<DynamicEggAsset> EGG_OPENED = new();
    public static readonly Signal<DynamicEggAsset> EGG_CONTENT_DELIVERED = new();

    public EggContentTypeAsset[] expectedEggContent = [];

    /// <summary>Makes the screen show even when no egg is due; the egg shown is still the latest one.</summary>
    public DynamicEggAsset? forcedEggAsset;

    DynamicEggAsset? eggAsset;

    static DynamicEggManager Manager => ApplicationManager.GetDynamicEggManager();

    /// <summary>Without a latest egg there is nothing to show, forced or not.</summary>
    public override bool ShouldShowEgg() => Manager.GetMostResentEgg() is not null
        && (forcedEggAsset is not null || Array.Exists(expectedEggContent, Manager.HasUnopenedEggOfType));

    protected override void GetEggAsset()
    {
        eggAsset = Manager.GetMostResentEgg();
        logger.Debug("Using egg: {0}", eggAsset);
    }

    protected override void SetEggConfig()
    {
        if (eggAsset is not null)
        {
            egg.SetConfig(eggAsset);
        }
    }

    protected override void NotifyEggOpened()
    {
        EGG_OPENED.Dispatch(eggAsset!);
        EggStatistics.SendStatus(EggStatistics.STATUS_OPENED_EGG);
    }

    protected override void NotifyEggDelivered() => EGG_CONTENT_DELIVERED.Dispatch(eggAsset!);

    protected override void MarkEggAsOpened() => Manager.MarkEggAsOpened();
}
