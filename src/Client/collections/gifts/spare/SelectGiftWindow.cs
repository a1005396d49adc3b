/*
 * Builds a button for each gift and keeps one choice among them. A clicked button reports its
 * index to SetSelectIndex, which stores it and repaints the buttons.
 */
namespace Morwick;

/// <summary>Lets the player pick one of several gifts. The caller reads <see cref="SelectedIndex"/> on OK.</summary>
public sealed class SelectGiftWindow : Window
{
    private UiSelectGiftButton[] uiSelectGiftButtons = [];
    private Grid continer = null!;

    public Action? onClickOkButton { get; set; }

    public int SelectedIndex { get; private set; }

    public void Show(Gift[] gifts, bool animation)
    {
        Show(animation);
        // The window can be shown again, so the buttons of the earlier gifts must go before new
        // ones are added.
        continer.DestroyChildren();
        uiSelectGiftButtons = [.. gifts.Select((gift, index) => continer.Add(new UiSelectGiftButton(index, gift, SetSelectIndex)))];
        // Runs after the buttons exist, so that the first gift starts out highlighted.
        SetSelectIndex(0);
    }

    public override void Hide(bool animation)
    {
        onClickOkButton = null;
        base.Hide(animation);
    }

    public void SetSelectIndex(int index)
    {
        SelectedIndex = index;
        // Goes through all the buttons, so that the one picked before loses its highlight.
        Array.ForEach(uiSelectGiftButtons, button => button.IsOn = button.Index == index);
    }

    public void OnClickOkButton() => Answer(onClickOkButton);

    protected override Element Layout() => new Dialog("select_gift_title")
    {
        new Well { new Grid(columns: 4, Space.Tight, Align.Center).As(out continer) },
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("get").Named("OkButton") },
    };
}
