namespace Morwick;

/// <summary>Lists gifts that the player has already received.</summary>
public sealed class GotGiftWindow : Window
{
    private UiGiftList uiGiftViews = null!;

    public Action? onClickCloseButton { get; set; }

    public void Show(Gift gift, bool animation) => Show([gift], animation);

    public void Show(IReadOnlyList<Gift> gifts, bool animation)
    {
        Show(animation);
        uiGiftViews.Show(gifts);
    }

    public override void Hide(bool animation)
    {
        onClickCloseButton = null;
        base.Hide(animation);
    }

    public override void OnClickCloseButton() => Answer(onClickCloseButton);

    protected override Element Layout() => new Dialog("got_gift_title")
    {
        new UiGiftList().As(out uiGiftViews),
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickCloseButton).Localized("ok").Named("OkButton") },
    };
}
