/*
 * Lets the player pick a star count and hands it to onClickOkButton when OK is clicked. A click on
 * a star only changes the stored count and repaints the row, so nothing is reported before OK.
 * Show puts the count back to the maximum and Hide drops the callback, so a caller has to set the
 * callback again for each showing.
 */
namespace Morwick;

/// <summary>Asks the player for one to five stars.</summary>
public sealed class RateAppWindow : ClosableWindow
{
    public const int MostStars = 5;

    private readonly Image[] starImages = new Image[MostStars];
    private int stars = MostStars;

    public Action<int>? onClickOkButton { get; set; }

    public override void Show(bool animation)
    {
        base.Show(animation);
        SetStars(MostStars);
    }

    public override void Hide(bool animation)
    {
        // Dropped on each hide, so that a later showing can't report to an earlier caller.
        onClickOkButton = null;
        base.Hide(animation);
    }

    public void SetStars(int value)
    {
        stars = value;
        // With a value of 3, indexes 0 to 2 are lit and 3 and 4 are dimmed.
        foreach (var (index, image) in starImages.Index())
            image.Sprite = Art.Icon(index < stars ? "Icon_Star" : "Icon_StarOff");
    }

    public void OnClickStarButton(int stars) => Answer(() => SetStars(stars));

    public void OnClickOkButton() => Answer(() => onClickOkButton?.Invoke(stars));

    protected override Element Layout() => new Dialog("rate_app_title", OnClickCloseButton)
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().Localized("msg_rate_app"),
        new Well(Space.Wide) { new Row(Space.Wide, Align.Center) { Enumerable.Range(1, MostStars).Select(StarButton) } },
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("ok").Named("OkButton") },
    };

    /// <summary>
    /// The count starts at 1 and the array at 0, so "Star_1" fills starImages[0].
    /// </summary>
    private Button StarButton(int count) =>
        new Button(ButtonStyle.Bare, () => OnClickStarButton(count)) { new Image().Sized(IconSize.Portrait).As(out starImages[count - 1]) }
            .Named("Star_" + count);
}
