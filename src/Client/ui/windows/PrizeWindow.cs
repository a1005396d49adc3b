namespace Morwick;

/// <summary>A window whose only way out is to take what it shows. The taking, and the hiding, are up to whoever shows it.</summary>
public abstract class PrizeWindow : Window
{
    public Action? onClickGetButton { get; set; }

    public override void Hide(bool animation)
    {
        onClickGetButton = null;
        base.Hide(animation);
    }

    public void OnClickGetButton() => Answer(onClickGetButton);

    protected Button GetButton() => new Button(ButtonStyle.Confirm, OnClickGetButton).Localized("get").Named("GetButton");
}
