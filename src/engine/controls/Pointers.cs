/*
 * Turns each touch into calls on the components of scene objects. A PointerEvent kept per finger
 * carries the state from one Dispatch to the next: what was pressed, what may be dragged and which
 * objects the finger has entered. A new touch goes through Press alone; a later one goes through
 * Hover, then Drag if it moved, then Release if it is over. Nearest climbs from the object under
 * the finger to the first with a running listener, and Send delivers to it.
 */
namespace Orvel.Engine;

/// <summary>Turns the fingers into events for controls. A release sends, in this order: up, click, drop, end of drag, exit.</summary>
public static partial class Pointers
{
    /// <summary>
    /// A finger's id is its index here, so ids must lie from 0 to MaxFingers - 1.
    /// </summary>
    static readonly PointerEvent[] pointers = [.. Enumerable.Range(0, Touches.MaxFingers).Select(id => new PointerEvent(id))];

    /// <summary>How far a finger moves before it drags, as a share of the screen's height. Small fingers wobble.</summary>
    public static float DragThreshold { get; set; } = 0.02f;

    /// <summary>Whether the finger was over something that catches touches when this frame began, also if it lifted then.</summary>
    public static bool IsOverControl(int fingerId) => Touches.Find(fingerId) is not null && pointers[fingerId].Over is not null;

    internal static void Dispatch()
    {
        foreach (var touch in Touches.All)
        {
            var pointer = pointers[touch.FingerId];
            (pointer.Position, pointer.Delta, pointer.Over) = (touch.Position, touch.Delta, HitTest(touch.Position));
            if (touch.Phase == TouchPhase.Began)
            {
                Press(pointer);
                continue;
            }
            // Drag comes before release, so movement in the lifting frame still counts. A
            // cancelled touch is taken to be over nothing, and so brings neither click nor drop.
            Hover(pointer, touch.Phase == TouchPhase.Canceled ? null : pointer.Over);
            if (touch.Phase != TouchPhase.Canceled && touch.Delta != default)
            {
                Drag(pointer);
            }
            if (touch.IsOver)
            {
                Release(pointer, touch.Phase == TouchPhase.Canceled ? null : pointer.Over);
            }
        }
    }

    static void Press(PointerEvent pointer)
    {
        (pointer.PressPosition, pointer.Pressed, pointer.IsDragging) = (pointer.Position, null, false);
        pointer.Entered.Clear();
        Hover(pointer, pointer.Over);
        (pointer.Pressed, pointer.Dragged) = (Nearest<IPressListener>(pointer.Over), Nearest<IDragListener>(pointer.Over));
        // Editing ends before the press is heard, unless the press is on the field's own object.
        if (Keyboard.Focus is { } field && field.Owner != pointer.Pressed)
        {
            field.EndEditing();
        }
        Send<IPressListener>(pointer.Pressed, pointer, static (listener, p) => listener.OnPointerDown(p));
        Send<IDragListener>(pointer.Dragged, pointer, static (listener, p) => listener.OnDragPossible(p));
    }

    static void Drag(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
        {
            // Measured from the point of the press, not from the last frame: 20 pixels at 0.02 on
            // a screen 1000 pixels high.
            if (pointer.Dragged is null || Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Screen.Height)
            {
                return;
            }
            pointer.IsDragging = true;
            Send<IDragListener>(pointer.Dragged, pointer, static (listener, p) => listener.OnBeginDrag(p));
            // A drag by an outer object, such as a list around a button, takes the press away, and
            // with Pressed empty the release sends no click.
            if (pointer.Pressed is { } pressed && pointer.Dragged.Exists() && pressed.IsInside(pointer.Dragged))
            {
                // The exit keeps a button that acts on release from taking a scroll for a tap.
                Hover(pointer, null);
                Send<IPressListener>(pressed, pointer, static (listener, p) => listener.OnPointerUp(p));
                pointer.Pressed = null;
            }
        }
        Send<IDragListener>(pointer.Dragged, pointer, static (listener, p) => listener.OnDrag(p));
    }

    static void Release(PointerEvent pointer, SceneObject? over)
    {
        Send<IPressListener>(pointer.Pressed, pointer, static (listener, p) => listener.OnPointerUp(p));
        // Lifting over a child without a listener still clicks, since Nearest climbs from it. A
        // drag on another object rules the click out; one on the pressed object itself does not.
        if (Nearest<IPressListener>(over) == pointer.Pressed && !(pointer.IsDragging && pointer.Dragged != pointer.Pressed))
        {
            Send<IPressListener>(pointer.Pressed, pointer, static (listener, p) => listener.OnPointerClick(p));
        }
        if (pointer.IsDragging)
        {
            Send<IDropListener>(Nearest<IDropListener>(over), pointer, static (listener, p) => listener.OnDrop(p));
            Send<IDragListener>(pointer.Dragged, pointer, static (listener, p) => listener.OnEndDrag(p));
        }
        // The state is cleared after the last notice, so that listeners can still read Pressed,
        // Dragged and IsDragging.
        Hover(pointer, null);
        (pointer.Pressed, pointer.Dragged, pointer.IsDragging) = (null, null, false);
    }

    static void Hover(PointerEvent pointer, SceneObject? over)
    {
        for (var i = pointer.Entered.Count - 1; i >= 0; i--)
        {
            var entered = pointer.Entered[i];
            // An object stays entered while the finger is over anything inside it: from one button
            // to its sibling, the first exits, the second enters, and their panel hears nothing.
            if (over is null || (over != entered && !over.IsInside(entered)))
            {
                pointer.Entered.RemoveAt(i);
                Send<IHoverListener>(entered, pointer, static (listener, p) => listener.OnPointerExit(p));
            }
        }
        for (var o = over; o is not null; o = o.Parent)
        {
            if (!pointer.Entered.Contains(o))
            {
                pointer.Entered.Add(o);
                Send<IHoverListener>(o, pointer, static (listener, p) => listener.OnPointerEnter(p));
            }
        }
    }

    static SceneObject? Nearest<T>(SceneObject? o) => o is null || Listens<T>(o) ? o : Nearest<T>(o.Parent);

    static bool Listens<T>(SceneObject o)
    {
        for (var i = 0; i < o.Components.Count; i++)
        {
            if (o.Components[i] is { IsRunning: true } and T)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Does nothing for a null object, since comparing with a null count is false. An exception is
    /// logged for its component and the others still hear, so a failing listener does not stop
    /// Release from clearing its state.
    /// </summary>
    static void Send<T>(SceneObject? o, PointerEvent pointer, Action<T, PointerEvent> notice)
    {
        for (var i = 0; i < o?.Components.Count; i++)
        {
            if (o.Components[i] is { IsRunning: true } component and T listener)
            {
                try
                {
                    notice(listener, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, component);
                }
            }
        }
    }
}
