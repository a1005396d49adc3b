/*
 * Show stores the reward and starts the modifier at 1 with only the first video button enabled.
 * Each rewarded video then doubles the modifier in WatchAds, which rewrites the shown sum and
 * moves on to the second button. When the modifier reaches HighestModifier, WatchAds invokes
 * onClickOkButton itself, so the same callback serves a press of the button and the automatic
 * payout. The window adds no gold: its owner sets the callback and can read goldModifier to know
 * what to pay.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>Offers the gold of the time away. One video doubles it, and a second doubles it again and pays at once.</summary>
public sealed class OfflineBonusWindow : Window
{
    private const int HighestModifier = 4;

    // The rays turn inside the well: the picture's box leaves them the well's padding above.
    private const float ShineSide = 1.5f * IconSize.Large;

    /// <summary>
    /// Filled by AdsButton while Layout builds the window, so SetButtonsState can run only after
    /// that. The slot number is the index that it compares.
    /// </summary>
    private readonly Button[] adsButtons = new Button[2];
    private Label rewardText = null!;
    private double reward;

    public Action? onClickOkButton { get; set; }
    public Action? onClickAdsButton { get; set; }
    public int goldModifier { get; private set; }

    public void Show(double reward, bool animation)
    {
        Show(animation);
        // Must be set before SetModifier, which multiplies this field to write the label.
        this.reward = reward;
        SetModifier(1);
        SetButtonsState(0);
    }

    public override void Hide(bool animation)
    {
        (onClickOkButton, onClickAdsButton) = (null, null);
        base.Hide(animation);
    }

    /// <summary>
    /// Enables the one button at this index and disables the other. An index that matches no slot,
    /// such as the -1 from WatchAds, disables both.
    /// </summary>
    public void SetButtonsState(int activeButtonIndex)
    {
        for (var i = 0; i < adsButtons.Length; i++)
            adsButtons[i].Interactable = i == activeButtonIndex;
    }

    public void WatchAds() => RewardedVideo.Play("OfflineBonusRewarded", isRewarded =>
    {
        if (!isRewarded)
            return;

        // From 1 the first video gives 2, which is below 4, so button 1 opens. The second gives 4,
        // so both buttons close and the payout follows.
        SetModifier(goldModifier * 2);
        SetButtonsState(goldModifier < HighestModifier ? 1 : -1);
        if (goldModifier == HighestModifier)
            onClickOkButton?.Invoke();
    });

    public void OnClickOkButton() => Answer(onClickOkButton);

    // A window that has paid and is on its way out has nothing left to double.
    public void OnClickAdsButton() => Answer(IsHiding ? null : WatchAds);

    protected override Element Layout() => new Dialog("offline_bonus_title")
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().Localized("offline_bonus_desc"),
        new Well(Space.Wide)
        {
            new Column
            {
                new Element
                {
                    new Shine(ShineSide), new Image(Art.Icon("ButtonIcon_Offline")).Sized(IconSize.Large).At(Anchor.Center),
                }.Sized(IconSize.Large, ShineSide - 2 * Space.Wide),
                new IconLabel(Art.Icon(E_CurrencyType.Gold), TextStyle.Huge, iconSize: IconSize.Small)
                    .With(line => rewardText = line.Label.Colored(Palette.Value)).Named("Reward"),
            },
        },
        new ButtonRow(buttonWidth: 272)
        {
            AdsButton(0, modifier: 2),
            AdsButton(1, HighestModifier),
            new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("get").Named("OkButton"),
        },
    };

    /// <summary>
    /// The modifier here only words the caption. The real factor comes from the doubling in
    /// WatchAds, so the two must be kept in step.
    /// </summary>
    private Button AdsButton(int index, int modifier) => adsButtons[index] =
        new VideoButton(Localization.Format("offline_bonus_times", modifier), OnClickAdsButton).Named("AdsButton_" + index);

    private void SetModifier(int modifier)
    {
        goldModifier = modifier;
        rewardText.Text = (reward * modifier).ToDecimalDisplay();
    }
}
