/*
 * Checks the wake-up game's rules without playing its scene: which sound belongs to a day, when a
 * hint falls due and which one it is, and how the dragon wakes. Each test spawns the one component
 * it needs with silent clips, then drives it by method calls, by signals or by moving the clock
 * and calendar. Where clips are alike, a test tells the results apart by object identity, by an
 * offset or by the numbers written to the animator.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.Modules.WakeUp;
using Orvel.Kivo.Modules.WakeUp.Components;

namespace Kivolanda.Tests.Games;

public sealed class WakeUpRulesTests : EngineTest
{
    [Theory]
    [InlineData("2027-01-01", 1)]
    [InlineData("2027-01-05", 0)]
    [InlineData("2026-12-31", 0)]
    [InlineData("2028-12-31", 1)]
    public void TheCalendarPicksTheSoundOfTheDay(string day, int expected)
    {
        // The expected index is the day of the year modulo the five sounds: day 1 gives 1, day 5
        // gives 0, day 365 gives 0, and day 366 of a leap year gives 1.
        Clock.Source = new ManualTime(DateTime.Parse(day).AddHours(9));
        var sounds = Enumerable.Range(0, 5).Select(Sound).ToList();
        var repository = Spawn(new NoiseRepository { soundconfig = new() { sounds = sounds } });
        repository.LoadSoundOfToday();
        Assert.Same(sounds[expected], repository.GetSound());
    }

    [Fact]
    public void TheDayIsStoredOncePerDay_AndAnEmptyListIsLoggedNotIndexed()
    {
        var repository = Spawn(new NoiseRepository { soundconfig = new() { sounds = [Sound(0)] } });
        repository.LoadSoundOfToday();
        Assert.Equal("2027-03-01", Preferences.GetString(WakeUpPreferences.CURRENT_SOUND_DATE_KEY));
        Preferences.SetString(WakeUpPreferences.CURRENT_SOUND_DATE_KEY, "2027-03-01");
        Assert.False(WakeUpPreferences.IsNewDay());
        // IsNewDay compares the stored day with the calendar's, so moving on by one day is enough
        // to turn its answer.
        Calendar.Advance(TimeSpan.FromDays(1));
        Assert.True(WakeUpPreferences.IsNewDay());

        var empty = Spawn(new NoiseRepository { soundconfig = new() { sounds = [] } });
        // A modulo by the length of an empty list would throw; instead loading passes, GetSound
        // returns null and two errors stand in the log.
        empty.LoadSoundOfToday();
        Assert.Null(empty.GetSound());
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void HintsFallDueSixSecondsAfterAStepAndThenEveryTwelve()
    {
        var monitor = Spawn(new InactivityMonitor
        {
            speakerAudioSource = new AudioSource(),
            buttonHintSounds = [new(Silence)],
            encourageSounds = [new(Silence)],
            tappedOnOtherObjectsHintSounds = [new(Silence), new(Silence)],
        });
        // Before any activity has been registered there is no interval to hit.
        Assert.False(monitor.HitAInactivityInterval());
        RunFrames();
        monitor.RegisterActivity(1);
        var due = new List<int>();
        // Polled once a second, the monitor answers true once per interval: 6, then 6 + 12 = 18,
        // then 30. Second 7 must be false again, so a due hint is not reported twice.
        for (var second = 1; second <= 31; second++)
        {
            RunSeconds(1);
            if (monitor.HitAInactivityInterval())
            {
                due.Add(second);
            }
        }
        Assert.Equal([6, 18, 30], due);
    }

    [Fact]
    public void ATapOnTheDragonTurnsTheNextHintToTheMachine()
    {
        // The offsets work as labels: 1.5 occurs only in the second entry of
        // tappedOnOtherObjectsHintSounds, and 0 in neither entry of that list.
        var monitor = Spawn(new InactivityMonitor
        {
            speakerAudioSource = new AudioSource(),
            buttonHintSounds = [new(Silence), new(Silence)],
            encourageSounds = [new(Silence)],
            tappedOnOtherObjectsHintSounds = [new(Silence, 0.5f), new(Silence, 1.5f)],
        });
        monitor.StartInactivityMonitor(0);
        DragonSignals.DRAGON_TAPPED.Dispatch(DragonBodyPart.Head);
        Assert.Equal(1.5f, monitor.GetHintAudioClip().buttonMentionOffset);
        // A second tap does not bring another hint from that list; the offset of 0 shows that the
        // clip comes from elsewhere.
        DragonSignals.DRAGON_TAPPED.Dispatch(DragonBodyPart.Body);
        Assert.Equal(0, monitor.GetHintAudioClip().buttonMentionOffset);
        monitor.StopInactivityMonitor();
    }

    [Fact]
    public void AStrongFinaleTakesTheWildEndingsInTurn_AGentlerOneWakesByTheKindOfSound()
    {
        // The graph declares the parameters by the same constants that the component uses, so the
        // test can read back what WakeUp chose.
        var animator = new Animator
        {
            Graph = AnimatorGraph.Named("Sleeper").Bools(WakeUpDragonAnimator.FOUL_SMELL, WakeUpDragonAnimator.SLEEPING).Triggers(WakeUpDragonAnimator.WAKE_UP_TRIGGER)
                .Ints(WakeUpDragonAnimator.SELECTED_ENDING, WakeUpDragonAnimator.SELECTED_DRAGON_FINAL_REACTION).State("Snoozing"),
        };
        var sleeper = Group("Dragon").With(animator, new WakeUpDragonAnimator
        {
            dragonVoiceSource = new AudioSource(),
            speakerVoiceSource = new AudioSource(),
            environmentSoundEffectSource = new AudioSource(),
            tummySoundEffectSource = new AudioSource(),
            noseSoundEffectSource = new AudioSource(),
            dragonSoundEffectsSource = new AudioSource(),
            dragonGruntSounds = [Silence],
            speakerDragonAwakeAudioclip = Silence,
            dragonKivoboAudioClip = Silence,
        }).Spawn().Require<WakeUpDragonAnimator>();
        (int Ending, int Greeting) WakeUp(WakeUpSoundCategory category, WakeUpSoundIntensity intensity)
        {
            // Both numbers are read right after the call, with no frame run between, so WakeUp has
            // to set them at once.
            sleeper.WakeUp(category, intensity);
            return (animator.GetInt(WakeUpDragonAnimator.SELECTED_ENDING), animator.GetInt(WakeUpDragonAnimator.SELECTED_DRAGON_FINAL_REACTION));
        }

        var wild = Enumerable.Range(0, 4).Select(_ => WakeUp(WakeUpSoundCategory.General, WakeUpSoundIntensity.Strong)).ToList();
        // The three wild endings may come in any order, hence the sorting; the fourth wake must
        // then repeat the first.
        Assert.Equal([2, 3, 4], wild.Take(3).Select(each => each.Ending).Order());
        Assert.Equal(wild[0].Ending, wild[3].Ending);
        Assert.Equal(1, WakeUp(WakeUpSoundCategory.Animal, WakeUpSoundIntensity.Soft).Ending);
        Assert.Equal(0, WakeUp(WakeUpSoundCategory.FoulSmell, WakeUpSoundIntensity.Normal).Ending);
        // Zipping the list with itself moved by one pairs each greeting with the one before it, so
        // none may come twice running.
        Assert.All(wild.Skip(1).Zip(wild), pair => Assert.NotEqual(pair.First.Greeting, pair.Second.Greeting));
    }

    static readonly AudioClip Silence = AudioClip.Silent("silence", 1);

    /// <summary>
    /// Each call builds a new object, which lets Assert.Same tell the sounds apart although they
    /// share one clip.
    /// </summary>
    static WakeUpSound Sound(int n) => new()
    {
        name = $"sound {n}",
        basicClipSet = new() { clips = [new(Silence)] },
        finaleClipSets = [new() { clips = [new(Silence)] }],
        descriptionClip = Silence,
        soundButtonTexture = new Sprite(new Texture(1, 1)),
    };
}
