namespace Orvel.Kivo.DynamicContent;

/// <summary>Which content server the content tools use; a device ignores it.</summary>
public enum EditorEnvironment
{
    Local = 0,
    Dev = 1,
    Stage = 2,
    Prod = 3,
}
