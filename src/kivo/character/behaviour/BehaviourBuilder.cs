namespace Orvel.Kivo.Characters;

/// <summary>A scene component that builds one small sub-graph of the dragon's behaviour, whose exits lead to the state it is given.</summary>
public abstract class BehaviourBuilder : Component
{
    public float Weight = 0.5f;

    public abstract AIBehaviour CreateBehaviour(CharacterAI characterAI, AIBehaviour nextState);

    public virtual Func<bool>? CreatePredicate() => null;

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";

    /// <summary>The main camera of the scene, found when a graph is built.</summary>
    protected static SceneObject MainCamera => Camera.Main?.Owner ?? throw new InvalidOperationException("The scene has no main camera.");
}
