/*
 * Follows one wounded supporter from Show to Hide: it lists what the wound takes away, counts down
 * the recovery time and passes the OK click to the callback the opener set. Show subscribes to two
 * of the supporter's events, and StopWatching removes both handlers on Hide, on disable and before
 * another supporter is taken up. The price and the button's state are worked out once in Show; a
 * timer update changes only the time.
 */
namespace Morwick;

/// <summary>Tells what a supporter's wound costs the band, and offers to heal it at a discount.</summary>
public sealed class SupporterRecoverWindow : ClosableWindow
{
    private Dialog dialog = null!;
    private Portrait portrait = null!;
    private Column losses = null!;
    private IconLabel recoverTimeText = null!;
    private IconLabel priceText = null!;
    private Label discountText = null!;
    private Button okButton = null!;
    /// <summary>
    /// The supporter last shown, kept after Hide; null only before the first Show.
    /// </summary>
    private SupporterData? supporterData;

    public Action? onClickOkButton { get; set; }

    public void Show(int supporterId, bool animation)
    {
        Show(animation);
        // Must run before supporterData is replaced, or the former supporter would keep both
        // handlers; for the same supporter it prevents a double subscription.
        StopWatching();
        var (data, config) = (DataCenter.Instance, GameConfig.Instance);
        supporterData = data.SupporterManager.SupporterData[supporterId];
        supporterData.onDeadComplete += OnDeadComplete;
        supporterData.onDeadTimerUpdate += OnDeadTimerUpdate;
        // Fills in the time at once instead of waiting for the next timer event.
        OnDeadTimerUpdate(supporterData.DeadTime);

        portrait.Showing(supporterData);
        dialog.Title.Text = Localization.Format("supporter_wounded", Localization.Get("supporter_name_" + supporterId));
        // KillSupporter stores these losses, the totals before the death minus those after, just
        // before it opens this window; without them the rows show zero.
        ShowLosses(supporterData.Damage, data.SupporterDeadData ?? new DeadData(0, 0, 0));

        var price = config.GetRecoverPrice(supporterData.DeadTime, config.recoverDiscount);
        // RecoverSupporter works out the price again at the click, from the dead time left by
        // then.
        okButton.Interactable = data.Crystals >= price;
        priceText.SetPrice(price.ToDecimalDisplay(), okButton.Interactable);
        // The row behind asks the undiscounted price, so the window says why its own is lower.
        var fullPrice = config.GetRecoverPrice(supporterData.DeadTime, 0);
        discountText.Text = Localization.Format(
            "supporter_recover_discount", ((float)config.recoverDiscount).ToPercent(), fullPrice.ToDecimalDisplay());
        discountText.Active = config.recoverDiscount > 0;
    }

    public override void Hide(bool animation)
    {
        StopWatching();
        onClickOkButton = null;
        base.Hide(animation);
    }

    public void OnClickOkButton() => Answer(onClickOkButton);

    protected override Element Layout() => new Dialog(titleKey: "", OnClickCloseButton)
    {
        new Row(Space.Wide)
        {
            new Portrait(IconSize.Large).As(out portrait),
            new Label(TextStyle.Body).Wrapped().Localized("supporter_die_desc").Grow(),
        },
        new Well(Space.Wide) { new Column(Space.Tight).As(out losses) },
        new IconLabel(Art.Icon("Icon_Clock"), TextStyle.Muted).As(out recoverTimeText),
        new Row(Space.Wide, Align.Center)
        {
            new IconLabel(Art.Icon(E_CurrencyType.Crystals), TextStyle.Title, iconSize: IconSize.Small).As(out priceText),
            new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("supporter_recover_now").Named("OkButton").As(out okButton),
        },
        new Label(TextStyle.Muted, Align.Center).Wrapped().Named("Discount").As(out discountText),
    }.As(out dialog);

    /// <summary>
    /// Covers a window that is disabled without Hide; removing a handler twice does no harm.
    /// </summary>
    protected override void OnDisable() => StopWatching();

    private static Row Loss(string nameKey, string amount) => new()
    {
        new Label(Localization.Get(nameKey), TextStyle.Muted).Grow(),
        new Label("-" + amount, TextStyle.Value).Colored(Palette.Shortfall),
    };

    /// <summary>
    /// The first row is the supporter's own damage, the others what the hero and the modifiers
    /// lost. Shares are cut to whole percent: 0.257 shows as 25%.
    /// </summary>
    private void ShowLosses(double damage, DeadData lost)
    {
        losses.DestroyChildren();
        losses.Holding(
            Loss("damage", damage.ToDecimalDisplay()),
            Loss("touching_damage", lost.HeroDamage.ToDecimalDisplay()),
            Loss("get_gold", $"{(long)(lost.GoldModifier * 100)}%"),
            Loss("critical_damage", $"{(long)(lost.CriticalDamageModifier * 100)}%"));
    }

    private void OnDeadComplete() => Hide(true);

    private void OnDeadTimerUpdate(float secondsLeft) =>
        recoverTimeText.Text = Localization.Format("supporter_recovery_time", secondsLeft.ToTimeFormat());

    private void StopWatching()
    {
        supporterData?.onDeadComplete -= OnDeadComplete;
        supporterData?.onDeadTimerUpdate -= OnDeadTimerUpdate;
    }
}
