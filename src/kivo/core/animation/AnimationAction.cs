/*
 * Wraps single animator parameter changes as objects, so that a caller can run any of them through
 * Execute without knowing the parameter's type. CompoundAnimationAction passes both Init and
 * Execute on to its children, and as it is an action itself, compounds can be nested.
 */
namespace Orvel.Kivo.Common;

/// <summary>An authored change to an animator's parameters.</summary>
public abstract class AnimationAction
{
    public abstract void Execute(Animator animator);

    /// <summary>
    /// Does nothing unless overridden, so an action without preparation can leave it out.
    /// </summary>
    public virtual void Init() { }
}

/// <summary>Sets a bool parameter.</summary>
public sealed class BoolAnimationAction(string propertyName, bool value) : AnimationAction
{
    public override void Execute(Animator animator) => animator.SetBool(propertyName, value);
}

/// <summary>Sets an int parameter.</summary>
public sealed class IntAnimationAction(string propertyName, int value) : AnimationAction
{
    public override void Execute(Animator animator) => animator.SetInt(propertyName, value);
}

/// <summary>Sets a float parameter.</summary>
public sealed class FloatAnimationAction(string propertyName, float value) : AnimationAction
{
    public override void Execute(Animator animator) => animator.SetFloat(propertyName, value);
}

/// <summary>Sets a trigger.</summary>
public sealed class TriggerAnimationAction(string triggerName) : AnimationAction
{
    public override void Execute(Animator animator) => animator.SetTrigger(triggerName);
}

/// <summary>Several actions, in order.</summary>
public sealed class CompoundAnimationAction(params AnimationAction[] animationActions) : AnimationAction
{
    /// <summary>
    /// Runs in array order, so when two children set the same parameter, the later value stands.
    /// </summary>
    public override void Execute(Animator animator) => Array.ForEach(animationActions, action => action.Execute(animator));

    /// <summary>
    /// Without this override the children's own Init would not be reached through the compound.
    /// </summary>
    public override void Init() => Array.ForEach(animationActions, action => action.Init());
}
