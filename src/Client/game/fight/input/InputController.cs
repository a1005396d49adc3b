/*
 * Turns the raw pointer into press, tap, drag and world position once a frame, for others to read.
 * Presses on the interface don't count.
 */
namespace Morwick;

/// <summary>The pointer as the fight sees it: pressed on the field, tapped or dragged, and where.</summary>
public class InputController : Component
{
    private const float DragDistance = 10;

    private Vector2 prevPosition;

    public bool IsEnabled { get; set; } = true;

    public bool IsPress { get; protected set; }

    public bool IsTap { get; protected set; }

    public bool IsDrag { get; private set; }

    public Vector2 WorldPosition { get; protected set; }

    protected override void Update()
    {
        IsPress = IsEnabled && Input.IsHeld && !Input.IsOnInterface;
        IsTap = IsPress && Input.WentDown;
        // Movement is measured since the last frame, not since the press began, and the frame of
        // the tap is never a drag.
        IsDrag = IsPress && !IsTap && Vector2.Distance(prevPosition, Input.Pointer) >= DragDistance;
        if (IsPress)
            WorldPosition = Camera.Main.CanvasToWorld(Input.Pointer);
        // Followed even without a press.
        if (IsEnabled)
            prevPosition = Input.Pointer;
    }
}
