namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Base of the helpers that move a tooth and the face.</summary>
public abstract class BaseAnimationHelper : Component;
