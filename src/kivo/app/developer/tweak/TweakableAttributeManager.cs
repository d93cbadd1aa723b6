namespace Orvel.Tweakable;

/// <summary>Builds the tweak panel's rows for the scene, and saves and loads them under the scope of the scene's family.</summary>
public sealed class TweakableAttributeManager : Component
{
    public required TweakableAttributeGuiFactory guiFactory;
    public TweakableScope currentScope;

    // On the first frame rather than at creation: the scene's own components are made after its navigation, which holds the panel.
    protected override void OnStart() => GenerateGuiForTweakableAttributes();

    public void GenerateGuiForTweakableAttributes() => guiFactory.Generate(currentScope);

    /// <summary>Bound to the panel's save button.</summary>
    public void SaveTweakableAttributes() => TweakableSignals.SaveTweaksSignal.Dispatch(currentScope.ToString());

    /// <summary>Bound to the panel's load button.</summary>
    public void LoadTweakableAttributes() => TweakableSignals.LoadTweaksSignal.Dispatch(currentScope.ToString());
}
