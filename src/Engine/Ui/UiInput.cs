namespace Morwick.Engine;

/// <summary>Routes the pointer and the keys to the interface, before anything else in the frame runs.</summary>
public sealed class UiInput
{
    /// <summary>How far a press may wander in a list before it becomes a drag and no longer a click.</summary>
    private const float DragThreshold = 14;

    private ScrollView? heldList;
    private Vector2 pressPoint;
    private Vector2 lastPoint;
    private bool isDragging;

    /// <summary>Whether the press now held began on something that blocks the pointer.</summary>
    public bool IsPointerCaptured { get; private set; }

    internal Control? Hovered { get; private set; }
    internal Control? Pressed { get; private set; }
    internal TextField? Focused { get; set; }

    /// <summary>The front-most element that blocks the pointer at a point of the canvas.</summary>
    public static Element? ElementAt(Vector2 point)
    {
        Runtime.Current.Stage.Layout();
        return Runtime.Current.Stage.HitTest(point);
    }

    internal void Dispatch(Stage stage)
    {
        try
        {
            RoutePointer(stage.HitTest(Input.Pointer));
            RouteKeys();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // A covered field keeps the focus but hears nothing, or Enter would submit it again from behind a busy or a message window.
    private void RouteKeys()
    {
        if (Focused is not { IsActiveInHierarchy: true } field)
            Focused = null;
        else if ((Input.Text.Length > 0 || Input.Key != Key.None) && ElementAt(field.Bounds.Center) == field)
            field.Type(Input.Text, Input.Key);
    }

    private void RoutePointer(Element? hit)
    {
        var control = hit as Control ?? hit?.Ancestor<Control>();
        var list = hit as ScrollView ?? hit?.Ancestor<ScrollView>();
        Hovered = Input.IsHeld && !Input.WentDown && control != Pressed ? null : control;
        if (Input.Wheel != 0)
            list?.Wheel(Input.Wheel);

        if (Input.WentDown)
        {
            (IsPointerCaptured, Pressed, Focused) = (hit is not null, control, control as TextField);
            (heldList, pressPoint, isDragging) = (list, Input.Pointer, false);
            heldList?.Grab(pressPoint);
        }
        else if (Input.IsHeld)
        {
            Drag();
        }
        else if (Input.WentUp)
        {
            var clicked = Pressed == control ? control : null;
            heldList?.Release();
            (IsPointerCaptured, Pressed, heldList) = (false, null, null);
            clicked?.Click();
        }

        lastPoint = Input.Pointer;
    }

    private void Drag()
    {
        if (heldList is not { MaxPosition: > 0 })
            return;

        isDragging |= Math.Abs(Input.Pointer.Y - pressPoint.Y) > DragThreshold;
        if (!isDragging)
            return;
        Pressed = null;
        heldList.Drag(Input.Pointer.Y - lastPoint.Y);
    }
}
