namespace Morwick;

/// <summary>A view that takes the card's place on the clan screen until its back button is pressed.</summary>
public abstract class UiClanBackPanel : View
{
    public Action? onClickBackButton { get; set; }

    public void Hide()
    {
        Active = false;
        onClickBackButton = null;
    }

    public void OnClickBackButton()
    {
        AudioManager.PlayClick();
        onClickBackButton?.Invoke();
    }
}
