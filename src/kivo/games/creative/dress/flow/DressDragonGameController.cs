/*
 * Runs the closet's life on behalf of DressDragonModule. StartGame shows the closet, loads the
 * garment repository, and starts an intro that plays the question and fills the stacks;
 * RestartGame reopens it without the question and finishes the stacks if any are unfilled.
 * HideCloset undoes this: it stops the routine, settles the stacks it was filling, and turns
 * interaction off before hiding them. Intro and refill share introRoutine, so StopIntroRoutine
 * handles both.
 */
using Orvel.Kivo.Characters.Asset;
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.DressDragon;

/// <summary>Opens the closet, fills it from the built-in and the downloaded outfits, and closes it again.</summary>
public sealed class DressDragonGameController : Component
{
    const float IntroWait = 0.2f;
    const float IntroLineDelay = 0.8f;

    public required DressDragonGameView gameView;
    public required GarmentsStacksController garmentsStacksController;
    public required DragonController dragonController;
    public required GarmentRepository garmentRepository;
    public required GarmentConfigAsset staticGarmentConfig;
    public required AssetBundleConfig eggBundleConfig;
    public required SceneObject uiCanvas;

    /// <summary>Marks the newest egg's garments as seen; the egg manager does so in the app.</summary>
    public Action markGarmentEggSeen = () => ApplicationManager.GetDynamicEggManager().MarkEggContentAsSeen(EggContentTypeAsset.Garment);

    Routine? introRoutine;

    /// <summary>
    /// Also true while RestartGame's refill runs, since both use the same handle.
    /// </summary>
    public bool IntroRunning => introRoutine is { IsDone: false };

    public void StartGame()
    {
        uiCanvas.SetActive(true);
        ShowCloset();
        UpdateGarments();
        introRoutine = StartRoutine(IntroRoutine());
    }

    public void ShowCloset()
    {
        uiCanvas.SetActive(true);
        gameView.Show();
        garmentsStacksController.ShowGarmentStacks();
    }

    public void UpdateGarments()
    {
        AddGarmentsToRepoFromStaticContent();
        AddGarmentsToRepoFromDynamicContent();
        // Comes after both sources are added: a worn garment from the downloaded config could
        // otherwise count as missing and be taken off.
        dragonController.RemoveGarmentsFromDragonIfNoLongerAvailable();
    }

    /// <summary>
    /// Does the same loading as UpdateGarments but leaves what the dragon wears alone.
    /// </summary>
    public void AddGarmentsToRepo()
    {
        AddGarmentsToRepoFromStaticContent();
        AddGarmentsToRepoFromDynamicContent();
    }

    public void ShowDragon() => dragonController.Show();

    /// <summary>The closet opens as it was left; stacks that an early forward left unfilled are filled now.</summary>
    public void RestartGame()
    {
        dragonController.Show();
        ShowCloset();
        MakeGarmentsInteractable(true);
        if (!garmentsStacksController.AllStacksFilled)
        {
            StopIntroRoutine();
            introRoutine = StartRoutine(FillRemainingStacks());
        }
    }

    public void MakeGarmentsInteractable(bool flag)
    {
        garmentsStacksController.MakeGarmentsInteractable(flag);
        dragonController.MakeGarmentsInteractable(flag);
    }

    public void HideCloset(bool keepBackground)
    {
        uiCanvas.SetActive(false);
        // Done before the stacks are hidden, because it stops a routine still filling them and
        // settles them.
        DisableClosetView();
        garmentsStacksController.HideGarmentStacks();
        if (!keepBackground)
        {
            gameView.Hide();
        }
    }

    /// <summary>A stack whose garments were still coming in is left showing its top garment.</summary>
    public void StopIntroRoutine()
    {
        if (introRoutine is { IsDone: false })
        {
            StopRoutine(introRoutine);
            garmentsStacksController.SettleGarmentStacks();
        }
        introRoutine = null;
    }

    protected override void OnCreate() => uiCanvas.SetActive(false);

    protected override void OnDisable() => StopIntroRoutine();

    void AddGarmentsToRepoFromStaticContent() => garmentRepository.AddGarmentsAndOutfitsFromConfig(staticGarmentConfig);

    void AddGarmentsToRepoFromDynamicContent()
    {
        // No downloaded bundle is a normal case: the closet then works with the built-in garments
        // alone.
        if (DynamicContentRepository.Instance.HasContent(eggBundleConfig.bundleName))
        {
            Log.Message("Loading dynamic config asset");
            garmentRepository.AddGarmentsAndOutfitsFromConfig(DynamicContentRepository.Instance.GetContent(eggBundleConfig.bundleName)?.Get<GarmentConfigAsset>());
        }
        else
        {
            Log.Message("No dynamic config asset available");
        }
    }

    void DisableClosetView()
    {
        StopIntroRoutine();
        MakeGarmentsInteractable(false);
        // Marked on closing rather than on opening, so that this code leaves the egg's garments
        // unseen while the closet is open.
        if (garmentRepository.HasUnseenEggContent())
        {
            markGarmentEggSeen();
        }
    }

    IEnumerator FillRemainingStacks()
    {
        yield return garmentsStacksController.InitializeGarmentStacks();
        introRoutine = null;
    }

    IEnumerator IntroRoutine()
    {
        yield return Wait.Seconds(IntroWait);
        var hasNewClothes = GarmentsNotSeenDataHandler.Instance.HasAnyGarmentNotSeen();
        // Not waited for: the line is given its 0.8 s delay, and the stacks start filling
        // meanwhile.
        gameView.PlayIntroVoice(hasNewClothes, IntroLineDelay);

        // The stacks may be used while they are still being filled.
        MakeGarmentsInteractable(true);
        yield return garmentsStacksController.InitializeGarmentStacks();
        // Reached only when the filling ran to its end; a stopped routine is cleared by
        // StopIntroRoutine instead.
        introRoutine = null;
    }
}
