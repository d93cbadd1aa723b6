namespace Orvel.Kivo.App;

/// <summary>How a scene is to be loaded. The default is a plain request behind the loading overlay.</summary>
/// <param name="forceNewScene">Load it even when it is the current scene, instead of restarting that.</param>
/// <param name="noSplash">Without the overlay.</param>
/// <param name="skipBounce">Leaving the current scene early is no sign that the child disliked it.</param>
/// <param name="loadParams">For the new scene to read from the scene manager.</param>
public record struct LoadSceneContext(
    LoadSceneOrigin loadSceneOrigin = LoadSceneOrigin.Undefined,
    bool forceNewScene = false,
    bool noSplash = false,
    bool additive = false,
    bool skipBounce = false,
    Dictionary<string, string>? loadParams = null);
