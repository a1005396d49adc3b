namespace Morwick;

/// <summary>Counts the touches that began this frame, on the interface or not. A mouse is one finger.</summary>
public sealed class TapsInputController : InputController
{
    public int TouchCount => IsTap ? 1 : 0;

    protected override void Update()
    {
        IsPress = IsEnabled && Input.IsHeld;
        IsTap = IsPress && Input.WentDown;
        if (IsPress)
            WorldPosition = Camera.Main.CanvasToWorld(Input.Pointer);
    }
}
