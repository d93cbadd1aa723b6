namespace Kivolanda.Playtest;

/// <summary>A step could not do what it was asked.</summary>
sealed class StepFailure(string message) : Exception(message);
