namespace Morwick;

/// <summary>Lists gifts that wait to be taken. Taking them is the only way out, and the caller's business.</summary>
public sealed class GiftWindow : PrizeWindow
{
    private Dialog dialog = null!;
    private UiGiftList uiGiftViews = null!;

    public void Show(Gift gift, string title, bool animation) => Show([gift], title, animation);

    public void Show(IReadOnlyList<Gift> gifts, string title, bool animation)
    {
        Show(animation);
        dialog.Title.Text = title;
        uiGiftViews.Show(gifts);
    }

    protected override Element Layout() => new Dialog(titleKey: "")
    {
        new UiGiftList().As(out uiGiftViews),
        new ButtonRow { GetButton() },
    }.As(out dialog);
}
