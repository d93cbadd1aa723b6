namespace Orvel.Kivo.DynamicContent;

/// <summary>The trigger of a reaction, and the parameter that picks its variant.</summary>
public readonly record struct AnimationReactionConfig(int reactionTriggerProperty, int reactionTypeProperty);
