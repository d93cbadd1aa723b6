/*
 * Puts a tappable view on each hideout of the model's current set, which must be chosen first.
 * CreateAndShowHideouts brings them all out at once; RecreateHideouts takes away the old views and
 * makes hidden ones, which ShowHideouts then brings out in turn. The list holds the views now in
 * use and is null until the first creation.
 */
namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Makes the hideouts of the set in play tappable, and brings them out one by one.</summary>
public sealed class LummerhavenHideoutsView : BaseView
{
    public HideoutsModel model = null!;
    public List<LummerhavenHideoutView>? hideoutViews;

    Routine? recreateHideoutsRoutine;

    public void Init(HideoutsModel hideoutsModel) => model = hideoutsModel;

    public void CreateAndShowHideouts()
    {
        CreateNewHideoutViews(show: true);
        foreach (var view in hideoutViews!)
        {
            view.Show();
        }
    }

    public void CreateNewHideoutViews(bool show)
    {
        hideoutViews ??= [];
        hideoutViews.Clear();
        foreach (var hideout in model.currentHideoutSet!.hideouts)
        {
            var view = AddViewToHideout(hideout);
            view.Init(hideout, model, show);
            hideoutViews.Add(view);
        }
    }

    public void RecreateHideouts() => DestroyExistingAndCreateNewHideoutViews();

    public void DestroyExistingAndCreateNewHideoutViews()
    {
        DestroyExistingHideoutViews();
        CreateNewHideoutViews(show: false);
    }

    public void DestroyExistingHideoutViews()
    {
        if (hideoutViews is null)
        {
            return;
        }
        // The views keep their own hideouts, so the old set can still be hidden here when the
        // model already points to the new one.
        foreach (var view in hideoutViews)
        {
            // Only the component is destroyed, so the hideout must be hidden first or it would
            // stay out.
            view.Hide();
            view.DestroyComponent();
        }
        hideoutViews.Clear();
    }

    /// <summary>Waits after each, also after the last, so that taps count from the whole row's time on.</summary>
    public IEnumerator ShowHideouts(float secondsBetween)
    {
        // With no views yet, this ends at once.
        foreach (var view in hideoutViews ?? [])
        {
            view.Show();
            yield return Wait.Seconds(secondsBetween);
        }
    }

    public LummerhavenHideoutView AddViewToHideout(Hideout hideout) => hideout.Owner.Add(new LummerhavenHideoutView());

    protected override void OnDisable()
    {
        StopRoutine(recreateHideoutsRoutine);
        recreateHideoutsRoutine = null;
    }
}
