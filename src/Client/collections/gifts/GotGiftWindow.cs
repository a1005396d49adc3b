/*
 * Shows the window and then fills its list with the gifts passed in. The OK button runs the
 * window's ordinary close handler, and nothing here changes a balance.
 */
namespace Morwick;

/// <summary>Lists gifts that the player has already received.</summary>
public sealed partial class GotGiftWindow : ClosableWindow
{
    private UiGiftList uiGiftViews = null!;

    public void Show(IReadOnlyList<Gift> gifts, bool animation)
    {
        Show(animation);
        uiGiftViews.Show(gifts);
    }

    protected override Element Layout() => new Dialog("got_gift_title")
    {
        new UiGiftList().As(out uiGiftViews),
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickCloseButton).Localized("ok").Named("OkButton") },
    };
}
