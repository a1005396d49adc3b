/*
 * Shows what a travel would pay as a ledger of named parts and a total, and lets the player raise
 * it with potions or a rewarded video before confirming. Each showing resets the potion choice and
 * fills the ledger. Later changes, from a step button or a video's end, are written to the shared
 * data first, and UpdateContent then redraws from it. The window starts no travel itself: OK
 * passes on the handler its opener assigned, which has to be set anew for each showing because
 * Hide drops it.
 */
using System.Globalization;
using Morwick.Ads;

namespace Morwick;

/// <summary>What a time travel would pay and why, with the potions and the video that raise it.</summary>
public sealed class TimeTravelWindow : ClosableWindow
{
    private const float LedgerWidth = 600;

    /// <summary>
    /// Assigned by Layout, like the other controls held here, so Layout has to run before a showing
    /// or an update touches them.
    /// </summary>
    private Label descText = null!;
    private Label bonusNameText = null!;
    private Label bonusValueText = null!;
    private Label resultNameText = null!;
    private Label resultValueText = null!;
    private Label potionText = null!;
    private Button okButton = null!;
    private Button adsButton = null!;
    private Button minusImage = null!;
    private Button plusImage = null!;

    public Action? onClickOkButton { get; set; }

    private static DataCenter Data => DataCenter.Instance;

    private static string VideoOffer => Localization.Format("time_travel_watch_ads", GameConfig.Instance.premiumFragmentBonus.ToPercent());

    public override void Show(bool animation)
    {
        ShowDoTimeTravel(animation);
        // Has to follow ShowDoTimeTravel, which enables OK whatever the player has earned; set
        // before it, the lock would be undone.
        okButton.Interactable = Data.CheckIsTimeTravelUnlocked();
    }

    /// <summary>The tutorial's showing, in which travel is allowed before it has been earned.</summary>
    public void ShowDoTimeTravel(bool animation)
    {
        base.Show(animation);
        var config = GameConfig.Instance;
        var supporterName = Localization.Get("supporter_name_" + config.timeTravelRequirementMinSupporterId);
        descText.Text = Localization.Format("time_travel_desc", config.timeTravelRequirementLevel, supporterName);
        okButton.Interactable = true;
        okButton.Text = Localization.Get("get");
        // Comes before UpdateContent, so that the ledger is worked out without the potions chosen
        // last time. Whether the video was watched is left as it is.
        Data.TimeTravelPotionUseAmount = 0;
        UpdateContent();
    }

    /// <summary>The join form: joining an event is a time travel, which it allows before travel has been earned.</summary>
    public void ShowJoinEvent(bool animation)
    {
        ShowDoTimeTravel(animation);
        okButton.Text = Localization.Get("join_event_confirm");
    }

    public override void Hide(bool animation)
    {
        // OnConfirmTravel hides the window before it travels. It holds its actions as arguments,
        // so clearing the property here doesn't stop them.
        onClickOkButton = null;
        base.Hide(animation);
    }

    public void UpdateContent()
    {
        var bonus = Data.GetTimeTravelParts(isRealTravel: true, isReward: false);
        // Names and values are separate labels matched line by line, so both lists need the same
        // order and length: the third name, the team's, stands beside bonus.FullTeam.
        bonusNameText.Text = Names("time_travel_supports", "time_travel_stage", "time_travel_team", "time_travel_premium");
        bonusValueText.Text = Values(bonus.SupportersLevel, bonus.StageCompletion, bonus.FullTeam, bonus.Premium);
        resultNameText.Text = Names("time_travel_potion", "time_travel_total");
        resultValueText.Text = Values(bonus.Potion, bonus.Total);
        potionText.Text = Localization.Format("time_travel_potion_use", Data.TimeTravelPotionUseAmount, Data.TimeTravelPotion);
        adsButton.Active = !Data.IsPremium;
        // Off once a video has been rewarded, and while none is ready. Readiness is read only when
        // the content is refreshed.
        adsButton.Interactable = !Data.IsTimeTravelAdsWatched && RewardedVideo.IsReady;
        UpdatePotionButtons();
    }

    public void UpdatePotionButtons()
    {
        // Only the tint changes, and the buttons still take clicks; UsePotions refuses the step.
        // With 3 potions owned and 3 chosen, plus is dimmed and its request for 4 does nothing.
        minusImage.Tint = Data.TimeTravelPotionUseAmount > 0 ? Color.White : Palette.Dimmed;
        plusImage.Tint = Data.TimeTravelPotionUseAmount < Data.TimeTravelPotion ? Color.White : Palette.Dimmed;
    }

    public void OnClickOkButton() => Answer(onClickOkButton);

    public void OnClickPlusButton() => UsePotions(Data.TimeTravelPotionUseAmount + 1);

    public void OnClickMinusButton() => UsePotions(Data.TimeTravelPotionUseAmount - 1);

    public void OnClickWatchAdsButton() => Answer(() => RewardedVideo.Play("TimeTravelRewarded", isRewarded =>
    {
        // Or-ing keeps a reward already earned when a later video ends without one. The flag is
        // set before the refresh, which reads it for the button.
        Data.IsTimeTravelAdsWatched |= isRewarded;
        UpdateContent();
    }));

    /// <summary>
    /// The ledger, the potion count and OK get no text here, since the showing methods and
    /// UpdateContent write it.
    /// </summary>
    protected override Element Layout() => new Dialog("time_travel_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new Row(Space.Loose)
        {
            new Image(Art.Icon("Icon_TimeTravel")).Sized(IconSize.Large),
            new Label(TextStyle.Muted).Wrapped().Grow().As(out descText),
        },
        new Row(Space.Wide)
        {
            new Well(Space.Wide)
            {
                new Column(Space.Normal)
                {
                    new IconLabel(E_CurrencyType.Fragments, TextStyle.Heading, Align.Start).Localized("time_travel_reward"),
                    new Row
                    {
                        new Label(TextStyle.Muted).Grow().As(out bonusNameText),
                        new Label(TextStyle.Name, Align.End).As(out bonusValueText),
                    },
                    new Row
                    {
                        new Label(TextStyle.Body).Grow().As(out resultNameText),
                        new Label(TextStyle.Value, Align.End).As(out resultValueText),
                    },
                },
            }.Wide(LedgerWidth).Named("Reward"),
            new Card(Space.Wide)
            {
                new Column(Space.Normal, Align.Center)
                {
                    new Row(Space.Loose, Align.Center)
                    {
                        StepButton("MinusButton", Theme.Minus, OnClickMinusButton).As(out minusImage),
                        new Image(Art.Icon(E_CurrencyType.TimeTravelPotion)).Sized(IconSize.Portrait),
                        StepButton("PlusButton", Theme.Plus, OnClickPlusButton).As(out plusImage),
                    },
                    new Label(TextStyle.Value, Align.Center).As(out potionText),
                    new Label(TextStyle.SmallMuted, Align.Center).Wrapped().Localized("time_travel_potion_hint"),
                },
            }.Grow().Aligned(y: Align.Stretch),
        },
        new ButtonRow(buttonWidth: 420)
        {
            new VideoButton(VideoOffer, OnClickWatchAdsButton).Named("AdsButton").As(out adsButton),
            new Button(ButtonStyle.Confirm, OnClickOkButton).Named("OkButton").As(out okButton),
        },
    };

    private static Button StepButton(string name, Sprite? mark, Action onClick) =>
        new Button(ButtonStyle.Neutral.Compact, onClick) { new Image(mark).Margined(Space.Tight) }.Named(name).Sized(IconSize.Medium);

    private static string Names(params string[] keys) => string.Join('\n', keys.Select(Localization.Get));

    /// <summary>
    /// A part worth zero still gets its line, which keeps the values level with their names: 120, 0
    /// and 30 give three lines.
    /// </summary>
    private static string Values(params long[] values) =>
        string.Join('\n', values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    private void UsePotions(int amount)
    {
        // Both ends are allowed, from 0 up to all the potions owned. With none owned, 1 and -1 are
        // both refused and the amount stays 0.
        if (amount < 0 || amount > Data.TimeTravelPotion)
            return;
        Data.TimeTravelPotionUseAmount = amount;
        UpdateContent();
    }
}
