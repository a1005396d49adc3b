namespace Morwick.Engine;

/// <summary>An element that can be clicked. With nothing added it is an invisible one.</summary>
public class Control : Element
{
    public Control(Action? onClick = null)
    {
        BlocksPointer = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && Runtime.Current.Ui.Hovered == this;
    public bool IsPressed => IsHovered && Runtime.Current.Ui.Pressed == this;

    /// <summary>Acts as a click of the pointer does.</summary>
    public void Click()
    {
        if (Interactable && IsActiveInHierarchy)
            Clicked?.Invoke();
    }
}
