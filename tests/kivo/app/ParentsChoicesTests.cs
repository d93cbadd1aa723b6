using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Timer;

namespace Kivolanda.Tests;

/// <summary>What a parent sets in the grown-ups' dialog is on the disk before the next frame, so that a kill cannot undo it.</summary>
public sealed class ParentsChoicesTests : EngineTest
{
    static string FilePath => Path.Combine(Platform.DataFolder, "preferences.json");

    [Theory]
    [InlineData("a scene switched off", "FeatureOnOffDance")]
    [InlineData("the bath theme switched off", "FeatureOnOffbath_lummerhaven")]
    [InlineData("the play timer kept for every start", PreferenceKeys.TIMER_PERSISTSENCE_ON_OFF_PROP)]
    [InlineData("the play timer's minutes", PreferenceKeys.TIMER_PERSISTENCE_TIME)]
    [InlineData("a programme switched off", VideoTitlesOnOffState.KEYS_PROP)]
    public void AChoiceIsSavedAtOnce(string choice, string key)
    {
        Preferences.Open(FilePath);
        switch (choice)
        {
            case "a scene switched off": new FeatureOnOffStatus(SceneLinkType.Dance).SetOn(false); break;
            case "the bath theme switched off": new FeatureOnOffStatus(FeatureOnOffSettings.BATH_THEME_LUMMERHAVEN_FEATURE).SetOn(false); break;
            case "the play timer kept for every start": TimerPersistenceStatus.ToggleOnOff(true); break;
            case "the play timer's minutes": TimerPersistenceStatus.SetTimeInMinutes(25); break;
            default: VideoTitlesOnOffState.Instance.SetOnOffState("Skogen", false); break;
        }
        Assert.True(File.Exists(FilePath), $"{choice} waits to be saved");
        Assert.Contains($"\"{key}\"", File.ReadAllText(FilePath));
    }
}
