/*
 * Lets the player leaf through the languages by index, with wrap-around at both ends, and hands
 * the chosen index to whoever opened the window. Show starts from the current language, the arrows
 * move languageIndex and redraw the name, and the select button passes the index to
 * onClickChooseButton. The window changes no setting itself; that is left to the callback, which
 * has to be set again for each opening because Hide clears it.
 */
namespace Morwick;

/// <summary>Leafs through the languages and reports the one chosen.</summary>
public sealed class LocalizationWindow : Window
{
    private const float ArrowSide = 84;
    private const float FadedArrow = 0.35f;

    private Label languangeText = null!;
    private Button previousButton = null!;
    private Button nextButton = null!;
    private int languageIndex;

    /// <summary>Gets an index into <see cref="GameSettings.LANGUAGES"/>.</summary>
    public Action<int>? onClickChooseButton { get; set; }

    public void Show()
    {
        Show(animation: true);
        languageIndex = GameSettings.GetLanguaneIndex(GameSettings.Language);

        // With one language to offer, leafing would lead nowhere.
        var isLive = GameSettings.LANGUAGES.Count > 1;
        foreach (var arrow in new[] { previousButton, nextButton })
            (arrow.Interactable, arrow.Tint) = (isLive, isLive ? Color.White : Color.White.WithAlpha(FadedArrow));
        UpdateView();
    }

    /// <summary>
    /// The index wraps by the count of LANGUAGES but is read from LANGUAGES_NAME here, so the two
    /// lists must have the same length and order.
    /// </summary>
    public void UpdateView() => languangeText.Text = GameSettings.LANGUAGES_NAME[languageIndex];

    public override void Hide(bool animation)
    {
        // A callback left in place would answer for the previous opener the next time the window
        // is shown.
        onClickChooseButton = null;
        base.Hide(animation);
    }

    public void OnClickChangeButton(int change)
    {
        AudioManager.PlayClick();
        var count = GameSettings.LANGUAGES.Count;
        // Adding count keeps the remainder from going negative on a step back: with 3 languages, 0
        // and -1 give (0 - 1 + 3) % 3 = 2, and 2 and +1 give 6 % 3 = 0.
        languageIndex = (languageIndex + change + count) % count;
        UpdateView();
    }

    public void OnClickSelectButton() => Answer(() => onClickChooseButton?.Invoke(languageIndex));

    /// <summary>A player whose language isn't on the list needs a way out that keeps it.</summary>
    public override void OnClickCloseButton() => Answer(() => Hide(true));

    protected override Element Layout() => new Dialog("settings_language", OnClickCloseButton, DialogWidth.Narrow)
    {
        new Image(Art.Icon("SettingsIcon_Language")).Sized(IconSize.Portrait).Aligned(Align.Center),
        new Row(Space.Normal)
        {
            Arrow(Theme.ArrowLeft, -1).Named("PreviousButton").As(out previousButton),
            new Well { new Label(TextStyle.Heading, Align.Center).As(out languangeText) }.Tall(ArrowSide).Grow(),
            Arrow(Theme.ArrowRight, 1).Named("NextButton").As(out nextButton),
        },
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickSelectButton).Localized("language_choose").Named("SelectButton") },
    };

    private Button Arrow(Sprite? picture, int change) =>
        new Button(ButtonStyle.Icon, () => OnClickChangeButton(change)) { new Image(picture) }.Sized(ArrowSide);
}
