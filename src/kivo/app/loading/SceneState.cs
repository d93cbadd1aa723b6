namespace Orvel.Kivo.App;

/// <summary>Where the child is, where they came from, and how long they have been there.</summary>
public sealed class SceneState
{
    public const float BOUNCE_THRESHOLD = 5;
    public const int NUMBER_OF_SCENES_IN_HISTORY = 3;

    readonly StopWatch bounceStopWatch = new();
    readonly NonDuplicatesList<string> sceneHistory = new(NUMBER_OF_SCENES_IN_HISTORY);
    bool currentSceneRestarted;

    public string currentScene { get; private set; } = "";
    public string previousScene { get; private set; } = "";
    public LoadSceneOrigin currentLoadSceneOrigin { get; private set; }
    public Dictionary<string, string> loadParams { get; private set; } = [];

    public void LoadScene(string sceneName, LoadSceneOrigin origin, Dictionary<string, string>? contextLoadParams)
    {
        previousScene = currentScene;
        currentSceneRestarted = false;
        currentScene = sceneName;
        currentLoadSceneOrigin = origin;
        sceneHistory.Add(sceneName);
        loadParams = contextLoadParams ?? [];
    }

    public void RestartScene(Dictionary<string, string>? contextLoadParams)
    {
        currentSceneRestarted = true;
        loadParams = contextLoadParams ?? [];
    }

    /// <summary>The playground is the way to everywhere, so leaving it quickly counts only when the child turns back.</summary>
    public bool IsBounce(string nextScene) =>
        (currentScene != SceneNames.PLAYGROUND_SCENE || nextScene == previousScene) && bounceStopWatch.GetElapsedTime() < BOUNCE_THRESHOLD;

    public string GetBounceOriginScene() => currentSceneRestarted ? currentScene : previousScene;

    public void SetSceneLoadedTime() => StartBounceTimer();

    public void SetSceneRestartedTime() => StartBounceTimer();

    public void PauseBounceTimer(bool pause) => bounceStopWatch.Pause(pause);

    public List<string> GetCurrentSceneHistoryAsList() => sceneHistory.ToList();

    void StartBounceTimer()
    {
        // A menu that leads to another scene goes with its own scene, and never gets to end the pause that it began.
        bounceStopWatch.Pause(false);
        bounceStopWatch.Start();
    }
}
