using Orvel.Kivo.Modules.Greetings;

namespace Orvel.Kivo.Modules.WakeUp.Components;

/// <summary>The door through which a returning child first peeks at the sleeping dragon.</summary>
public sealed class WakeUpStartScreen : Component
{
    public required GreetingHole hole;

    protected override void OnEnable() => hole.Show();
}
