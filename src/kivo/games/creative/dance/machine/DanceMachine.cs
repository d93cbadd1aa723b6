/*
 * Keeps one wheel per category and swaps them when MUSIC_MACHINE_CHANGE_CATEGORY arrives from the
 * button. OnCreate builds the wheels and draws a random starting index; each change then starts
 * the boombox, steps the index round the list and calls SelectCategory. The swap runs in sequence:
 * the old wheel slides away, and its callback recolours the button and shows the new one.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The dance machine: its button goes round the categories, and each category brings out its own wheel of moves.</summary>
public sealed class DanceMachine : Component
{
    public required DanceCategoryList danceCategoryList;
    public AudioClip? toggleWheelAudioClip;
    public AudioClip? showWheelAudioClip;
    public required DanceMovesWheel buttonWheelTemplate;
    public required DanceCategoryButton danceCategoryButton;
    public required AudioSource audioSource;

    readonly Dictionary<DanceMoveCategory, DanceMovesWheel> buttonWheels = [];
    DanceMovesWheel? activeWheel;
    int currentCategoryIndex;
    bool categorySelected;

    public DanceMovesWheel? ActiveWheel => activeWheel;
    /// <summary>
    /// Null until the first change, as the random starting index is not yet a choice.
    /// </summary>
    public DanceMoveCategory? CurrentCategory => categorySelected ? danceCategoryList.categories[currentCategoryIndex] : null;

    public void Populate(List<DanceMoveCategory> categories)
    {
        var template = buttonWheelTemplate.Owner;
        template.SetActive(false);
        foreach (var category in categories)
        {
            var wheel = template.Copy().Spawn(template.Parent).Require<DanceMovesWheel>();
            wheel.Owner.Name = $"Wheel{category.categoryName}";
            wheel.Populate(category);
            buttonWheels[category] = wheel;
        }
        // The template was inactive while it was copied. It now serves as the first activeWheel,
        // without moves, until the first choice hides it.
        template.SetActive(true);
        activeWheel = buttonWheelTemplate;
        activeWheel.StartDisabled();
    }

    public void SelectCategory(DanceMoveCategory category)
    {
        // Throws for a category that Populate was not given.
        var wheel = buttonWheels[category];
        if (activeWheel is { } active)
        {
            audioSource.PlayOneShot(toggleWheelAudioClip);
            // activeWheel changes only once the old wheel is away, so another choice during the
            // slide hides the same wheel again.
            active.Hide(() =>
            {
                danceCategoryButton.SetActiveCategory(category);
                activeWheel = wheel;
                wheel.Show(0.3f);
            });
        }
        else
        {
            danceCategoryButton.SetActiveCategory(category);
            activeWheel = wheel;
            wheel.Show(0);
            audioSource.PlayOneShot(showWheelAudioClip);
        }
        DanceStatistics.SendSelectedCategory(category.categoryName);
    }

    protected override void OnCreate()
    {
        Populate(danceCategoryList.categories);
        currentCategoryIndex = Rng.Range(0, danceCategoryList.categories.Count);
    }

    protected override void Listen(bool on)
    {
        DanceSignals.MUSIC_MACHINE_TRIGGER_CATEGORY_BUTTON_PRESS.Listen(HandleTriggerCategoryButtonPress, on);
        DanceSignals.MUSIC_MACHINE_CHANGE_CATEGORY.Listen(HandleCategoryChanged, on);
    }

    /// <summary>The intro presses the button once for the child, unless a category has been chosen already.</summary>
    void HandleTriggerCategoryButtonPress()
    {
        if (!categorySelected)
        {
            danceCategoryButton.ButtonPressDown();
            // The signal comes only after the delay and the spring back, and categorySelected
            // stays false until then.
            danceCategoryButton.ButtonPressUp(0.15f);
        }
    }

    void HandleCategoryChanged()
    {
        DanceSignals.START_BOOMBOX.Dispatch();
        // Steps before selecting: with 4 categories and a start at 3, the first press shows 0 and
        // the next 1.
        currentCategoryIndex = (currentCategoryIndex + 1) % danceCategoryList.categories.Count;
        SelectCategory(danceCategoryList.categories[currentCategoryIndex]);
        categorySelected = true;
    }
}
