namespace Morwick;

/// <summary>Gives the back key to the window on top, or to the scene when none is open.</summary>
public sealed class BackKey(Action onNoWindow) : Component
{
    protected override void Update()
    {
        if (Input.Key != Key.Back || TutorialController.IsCharacterActive)
            return;
        if (WindowManager.Instance?.CurrentWindow() is { } window)
            window.OnClickCloseButton();
        else
            onNoWindow();
    }
}
