using Orvel.Kivo.Modules.Greetings;

namespace Orvel.Kivo.Modules.WakeUp.Components;

/// <summary>The start screen's tap target: the greeting hole, whose opening counts as the tap.</summary>
public sealed class SplashMaskTapHandler : Component, ITapBeginHandler
{
    public void HandleTapBegin() => WakeUpSignals.SPLASH_TAP.Dispatch();

    protected override void OnEnable() => GreetingsSignals.GREETINGS_HOLE_CLICKED.AddListener(HandleTapBegin);

    protected override void OnDisable() => GreetingsSignals.GREETINGS_HOLE_CLICKED.RemoveListener(HandleTapBegin);
}
