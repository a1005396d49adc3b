namespace Morwick;

/// <summary>A window that can be left by its close button or the back key. What leaving does is up to whoever shows it.</summary>
public abstract class ClosableWindow : Window
{
    public Action? onClickCloseButton { get; set; }

    public override void Hide(bool animation)
    {
        onClickCloseButton = null;
        base.Hide(animation);
    }

    public override void OnClickCloseButton() => Answer(onClickCloseButton);
}
