namespace Orvel.Kivo.Modules.WhackAThing;

/// <summary>The whack-a-bird game as the dragon sees it: whether a game runs, and how many animals were caught in it.</summary>
public sealed class WhackAThingModel(ObservationPoint dragonObservationPoint) : WhackAThingState
{
    /// <summary>A game with no tap for this long ends when the animal next hides.</summary>
    public const float RESET_GAME_IDLE_TIME_THRESHOLD = 30.0f;

    float lastTapTime;

    public ObservationPoint DragonObservationPoint { get; } = dragonObservationPoint;

    public bool GameActive { get; private set; }

    /// <summary>Set once the trunk has been in view.</summary>
    public bool initialized { get; set; }

    public int AnimalsTappedSinceGameStart { get; private set; }

    public void RegisterTap(bool animalTapped)
    {
        lastTapTime = Clock.Time;
        if (animalTapped)
        {
            AnimalsTappedSinceGameStart++;
        }
    }

    public void ActivateOrRefreshGame() => GameActive = true;

    public void ResetGame()
    {
        GameActive = false;
        AnimalsTappedSinceGameStart = 0;
    }

    public bool ShouldGameBeReset() => Clock.Time - lastTapTime >= RESET_GAME_IDLE_TIME_THRESHOLD;
}
