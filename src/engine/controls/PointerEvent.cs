namespace Orvel.Engine;

/// <summary>One finger's dealings with the controls, from landing to lifting. It is used again for that finger's next press.</summary>
public sealed class PointerEvent(int fingerId)
{
    public int FingerId => fingerId;

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost object that catches touches under the finger.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that heard of the press; none once a drag has taken the finger from it.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object that hears of the drag, if there is to be one.</summary>
    public SceneObject? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal List<SceneObject> Entered { get; } = [];
}

/// <summary>Hears of presses on its object, or on something inside it that has no such listener.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Wherever the finger is by then. A press that is taken away or cancelled hears the finger exit first.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger lifted over the object that it pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears of fingers coming over and leaving its object, with all inside it.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears of drags that start on its object, or on something inside it that has no such listener.</summary>
public interface IDragListener
{
    /// <summary>A finger has landed, and may yet begin a drag.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears of drags that end over its object.</summary>
public interface IDropListener
{
    void OnDrop(PointerEvent pointer);
}
