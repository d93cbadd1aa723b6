/*
 * Builds the overlay for the deck choice from the inside out. The buttons go into a row, the row
 * and the veil into the selector, and the selector into the controller. The caller gets the
 * overlay as the result and the controller through the out parameter, which is the way to drive
 * the rest.
 */
using Own = Orvel.Kivo.Art.Games.Play.Memory;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The deck choice, over the darkened room: one round button for each deck, in the look of every theme choice.</summary>
static class Selector
{
    /// <summary>
    /// One more than the three decks in Decks.BuiltIn.
    /// </summary>
    const int Buttons = 4;

    public static SceneObject Create(Camera camera, MemoryDeckRepository repository, out MemoryThemesController themes)
    {
        var buttons = new MemoryThemeButton[Buttons];
        var row = Group("Deck buttons");
        for (var i = 0; i < Buttons; i++)
        {
            // The same button object goes into the array and onto the child, so that
            // MemoryThemeButtons works on the buttons that are on screen. They are named Deck1 to
            // Deck4.
            row.Child(ThemeChoice.Button($"Deck{i + 1}", buttons[i] = new MemoryThemeButton()));
        }
        row.With(new MemoryThemeButtons { themeButtons = buttons }, out var rowView)
            .With(new AspectRatioChecker { mainCamera = camera, maxAspect = 1.5f });

        // The order of the components matters: the audio source, background and selector are each
        // given out for one attached after them.
        var overlay = ThemeChoice.Overlay(camera, ThemeChoice.Veil(out var veil), row)
            .With(new AudioSource(), out var prompt)
            .With(new MemoryThemeSelectorFadingBackground { backgroundRenderer = veil }, out var background)
            .With(
                new MemoryThemeSelector
                {
                    background = background,
                    speakerAudioSource = prompt,
                    speakerSelectTheme = Own.Lines.ChooseDeck,
                    speakerReselectTheme = Own.Lines.ChooseAgain,
                    themeButtons = rowView,
                },
                out var selector)
            .With(
                new MemoryThemesController
                {
                    themeSelector = selector,
                    memoryDeckRepository = repository,
                    speakerThemeInactivityHelp = Own.Lines.ChooseHelp,
                },
                out themes);
        return overlay;
    }
}
