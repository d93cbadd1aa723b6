/*
 * Runs the row of suggestions after a game: it fills the row with pooled buttons for the engine's
 * links, then fades the veil and scales the buttons together over fadeDuration. Filling and
 * showing are separate, so FadeIn shows whatever buttons have been added before. FadeIn and
 * FadeOut check isDisplaying, so a repeated call neither opens nor closes the modal again. A tap
 * fades the panel out and dispatches the scene load after the same duration.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>Darkens a finished game and suggests what to do next.</summary>
public sealed class EndNavigationPanel : Component
{
    const float PromptDelay = 0.5f;

    public required SceneObject buttonsHolder;
    public float fadeDuration = 0.5f;
    public Curve? buttonsInCurve;
    public Curve? buttonsOutCurve;
    public required EndNavigationBackgroundFadingPanel backgroundFadingPanel;
    public required AudioSource speakerAudioSource;
    public AudioClip? speakerWhatToDo;
    public required EndNavigationButtonPool buttonPool;
    public required EndNavigationLinkEngine linkEngine;
    public int NumberOfSuggestionLinks = 4;

    readonly List<EndNavigationButton> buttons = [];
    bool isDisplaying;
    /// <summary>
    /// Kept so that FadeIn can stop a fade-out still under way, which would otherwise end in
    /// SetHiddenValues and hide the panel that was just shown.
    /// </summary>
    Routine? hiding;

    public void AddSuggestionButtons() => ReplaceButtons(linkEngine.GetSuggestionLinks(NumberOfSuggestionLinks));

    public void UpdateButtons() => AddSuggestionButtons();

    public void FadeIn()
    {
        if (!isDisplaying)
        {
            Modal.OpenModal();
            isDisplaying = true;
            StopRoutine(hiding);
            StartRoutine(Display());
        }
    }

    public void FadeOut()
    {
        if (isDisplaying)
        {
            Modal.CloseModal();
            isDisplaying = false;
            hiding = StartRoutine(Hide());
        }
    }

    /// <summary>Leaves the panel's modal open: this is for a scene that is about to go.</summary>
    public void HideImmediately()
    {
        if (isDisplaying)
        {
            StopAllRoutines();
            isDisplaying = false;
        }

        // Also in the middle of a fade-out, which stops with the canvas and would leave the scene half dark.
        SetHiddenValues();
    }

    public void ScaleButtons(float scale) => ScaleButtons(scale, scale, scale);

    public void ScaleButtons(float x, float y, float z)
    {
        foreach (var button in buttons)
        {
            button.Scale(x, y, z);
        }
    }

    protected override void OnCreate() => buttonsHolder.SetActive(false);

    /// <summary>Fills the pool ahead of time, in the scenes that a suggestion can lead back to.</summary>
    protected override void OnStart()
    {
        // Buttons added before the start are kept rather than drawn anew.
        if (buttons.Count == 0 && ApplicationManager.Instance is not null
            && linkEngine.sceneLinksConfig.GetSceneNames().Contains(ApplicationManager.GetKivoSceneManager().GetCurrentScene()))
        {
            AddSuggestionButtons();
        }
    }

    void ReplaceButtons(List<NavButtonLink> links)
    {
        ClearButtons();
        links.ForEach(AddButton);
    }

    void ClearButtons()
    {
        buttons.ForEach(buttonPool.ReturnButton);
        buttons.Clear();
    }

    void AddButton(NavButtonLink link)
    {
        var button = buttonPool.GetButton(link);
        // Evaluated before the button joins the list, so the count is 0 for the first link alone,
        // which the engine reserves for the replay.
        button.replayBadge?.SetActive(buttons.Count == 0);
        // A pooled button may come back at scale 0 from the last hiding.
        button.Scale(1, 1, 1);
        buttons.Add(button);
        // The listener holds this link; the pool removes it when the button is returned, so a
        // reused button does not load an earlier suggestion.
        button.BUTTON_TRIGGERED.AddListener(() =>
        {
            FadeOut();
            HighlightState.MarkHighlightAsUsed(link.sceneLink);
            StartRoutine(LoadSceneAfterFade(link));
        });
        button.Show();
    }

    IEnumerator LoadSceneAfterFade(NavButtonLink link)
    {
        // As long as the fade that FadeOut has just started, so the scene is not left while the
        // panel is still fading.
        yield return Wait.Seconds(fadeDuration);
        var context = new LoadSceneContext(LoadSceneOrigin.EndNavigation);
        if (link.linkType == SceneLinkType.VideoPlayer)
        {
            context.loadParams = new() { ["categoryId"] = link.videoCategoryId ?? "" };
        }
        AppSignals.LOAD_SCENE.Dispatch(SceneNames.GetName(link.linkType), context);
    }

    IEnumerator Display()
    {
        // With a curve the buttons are there from the first frame and grow from nothing; without
        // one they appear at full size once the veil is dark.
        if (buttonsInCurve is not null)
        {
            ScaleButtons(0);
            buttonsHolder.SetActive(true);
        }
        backgroundFadingPanel.Show();
        yield return Fade(backgroundFadingPanel.FadeOut, buttonsInCurve);
        // Fade stops before progress reaches 1, perhaps at 0.48 of 0.5 seconds, which is 0.96; the
        // end values are therefore set here.
        ScaleButtons(1);
        backgroundFadingPanel.FadeOut(1);
        if (buttonsInCurve is null)
        {
            buttonsHolder.SetActive(true);
        }
        yield return Wait.Seconds(PromptDelay);
        speakerAudioSource.Play(speakerWhatToDo);
    }

    IEnumerator Hide()
    {
        ScaleButtons(1);
        // Without a curve the buttons go at once and only the veil fades.
        if (buttonsOutCurve is null)
        {
            buttonsHolder.SetActive(false);
        }
        yield return Fade(backgroundFadingPanel.FadeIn, buttonsOutCurve);
        SetHiddenValues();
    }

    IEnumerator Fade(Action<float> fadeBackground, Curve? buttonScale)
    {
        var start = Clock.Time;
        // Runs one step per frame, with progress from 0 to just under 1. A duration of 0 skips the
        // loop, so nothing is divided by zero.
        while (Clock.Time < start + fadeDuration)
        {
            var progress = (Clock.Time - start) / fadeDuration;
            fadeBackground(progress);
            if (buttonScale is not null)
            {
                ScaleButtons(buttonScale.Evaluate(progress));
            }
            yield return null;
        }
    }

    void SetHiddenValues()
    {
        ScaleButtons(0);
        buttonsHolder.SetActive(false);
        backgroundFadingPanel.Hide();
    }
}
