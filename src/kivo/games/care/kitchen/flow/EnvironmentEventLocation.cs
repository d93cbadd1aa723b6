namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Where in the kitchen something happened, as the dragon sees it from behind the bench.</summary>
public enum EnvironmentEventLocation
{
    TopRight = 0,
    TopLeft = 1,
    MiddleRight = 2,
    TableRight = 3,
    TableMiddle1 = 4,
    TableMiddle2 = 5,
    TableLeft = 6,
    BottomRight = 7,
    BottomLeft = 8,
}
