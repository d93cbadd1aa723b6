namespace Orvel.Engine;

/// <summary>Fades, locks or lets fingers through all the controls on and below its object.</summary>
public sealed class ControlGroup : EngineComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksTouches { get; set; } = true;
}

/// <summary>What is below its object is seen and touched only inside the object's rectangle.</summary>
public sealed class Clipper : EngineComponent;
