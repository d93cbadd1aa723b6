namespace Orvel.Kivo.Modules.Draw;

/// <summary>What paints for one finger: a sprayer or a stamp.</summary>
public abstract class IPainter : Component
{
    public abstract void StartPaint(Vector3 worldPoint);

    public abstract void ContinuePaint(Vector3 worldPoint);

    public abstract void EndPaint();

    public abstract void CancelPaint();
}
