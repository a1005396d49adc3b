/*
 * Keeps one supporter's row in step with its record and turns a click into the step the row last
 * offered. Init binds the record and must come before the other calls; UpdateCell then decides
 * whether the row shows, refreshes its texts and lets UpdateOffer choose the offer. Offer stores
 * the choice in currentButtonType, which OnClickUpgradeButton later reads, so label, price and
 * action agree. While the supporter is dead, its timer event refreshes the recovery offer between
 * those updates. The handler stays on the record until OnDestroy takes it off.
 */
namespace Morwick;

/// <summary>A supporter's row. Its button offers whatever comes next: hire, level, passive skill, evolution or healing.</summary>
public sealed class UiSupporterCell : MenuRow
{
    private const int SmallestBulk = 10;
    private const float MiniIconSide = 26;

    private UiMultiButton uiMultiButton = null!;
    private Badge noticeIcon = null!;
    private Row passiveSkillsGO = null!;
    private Label timeToRecoverText = null!;
    /// <summary>
    /// In the order of passiveSkillIds, with both sprites looked up once in Init so that a refresh
    /// only swaps them.
    /// </summary>
    private (Image Image, Sprite? On, Sprite? Off)[] passiveSkillImages = [];
    private SupporterData supporterData = null!;
    private E_ButtonType currentButtonType;
    private Func<int, double> priceOf = null!;
    private Written<int> level;
    private Written<double> damage;
    private Written<double> damageIncrease;
    private Written<int> secondsToRecover;

    public enum E_ButtonType
    {
        Upgrade = 0,
        Skill = 1,
        Evolve = 2,
        Recover = 3,
    }

    private int upgradableLevelToMax => supporterData.MaxLevel - supporterData.Level;

    /// <summary>
    /// How many levels the bulk button offers, 0 for none. The first arm wins, so 7 affordable
    /// levels are offered if they reach the cap, though 7 out of 50 give 0; otherwise 640 gives
    /// 500, 137 gives 100 and 57 stays 57.
    /// </summary>
    private int OfferedLevels => supporterData.GetUpgradableLevel(DataCenter.Instance.Gold) switch
    {
        var all when all == upgradableLevelToMax => all,
        >= 500 => 500,
        >= 100 => 100,
        >= SmallestBulk and var affordable => affordable,
        _ => 0,
    };

    /// <summary>
    /// Call it once per row: a second call would add another set of icons and subscribe to the
    /// timer again.
    /// </summary>
    public void Init(SupporterData data)
    {
        supporterData = data;
        priceOf = data.GetPrice;
        Name = "Supporter_" + data.id;
        nameText.Text = Localization.Get("supporter_name_" + data.id);
        passiveSkillImages =
        [
            .. data.passiveSkillIds.Select(id => "PassiveSkillMiniIcon_" + id)
                .Select(icon => (passiveSkillsGO.Add(new Image().Sized(MiniIconSide)), Art.Icon(icon), Art.Icon(icon + "_0"))),
        ];
        data.onDeadTimerUpdate += OnDeadTimerUpdate;
        uiMultiButton.Init();
        UpdateBorder();
    }

    public override void UpdateCell()
    {
        base.UpdateCell();
        var isHired = supporterData.IsAvaliable;
        // Beyond those hired, only the next candidate shows: with a highest id of 3, id 4 is
        // visible and 5 is not; at -1, only id 0 is.
        Active = isHired || supporterData.id <= DataCenter.Instance.SupporterManager.HighestSupporterId + 1;
        if (!Active)
            return;

        portrait.SetLit(supporterData.IsFighting);
        levelText.Text = isHired ? level.Of(supporterData.Level, static level => Localization.Format("supporter_level", level)) : "";
        valueText.Text = isHired
            ? damage.Of(supporterData.Damage, static damage => Localization.Format("supporter_damage", damage.ToDecimalDisplay()))
            : "";
        levelText.Active = valueText.Active = isHired;
        passiveSkillsGO.Active = supporterData.IsFighting;
        timeToRecoverText.Active = isHired && !supporterData.IsAlive;
        UpdatePassiveSkill();
        UpdateOffer();
    }

    public void UpdatePassiveSkill()
    {
        // Skills light up from the front, so a count of 2 lights slots 0 and 1.
        var openCount = supporterData.OpenPassiveSkillCount;
        for (var slot = 0; slot < passiveSkillImages.Length; slot++)
        {
            var (image, on, off) = passiveSkillImages[slot];
            image.Sprite = slot < openCount ? on : off;
        }
    }

    public void UpdateBorder() => portrait.Showing(supporterData);

    public void CalculateUpgradableLevels() => uiMultiButton.OfferLevels(OfferedLevels, priceOf);

    /// <summary>
    /// Caps the amount at the levels left: 100 asked for with 30 to go requests 30.
    /// </summary>
    public void UpgradeHero(int amount) =>
        GameController.Instance.UpgradeSupporterLevel(supporterData.id, Math.Min(upgradableLevelToMax, amount), isFreeUpdate: false);

    public void OnClickUpgradeButton()
    {
        var (game, id) = (GameController.Instance, supporterData.id);
        switch (currentButtonType)
        {
            // Hiring arrives here too, since OfferHire uses the Upgrade type.
            case E_ButtonType.Upgrade:
                UpgradeHero(1);
                break;
            case E_ButtonType.Skill:
                game.UnlockSupporterPassiveSkill(id);
                break;
            case E_ButtonType.Evolve:
                game.EvolveSupporter(id);
                UpdateBorder();
                break;
            case E_ButtonType.Recover:
                // Full price, unlike the recover window. The call only sends a request, so the row
                // changes once the tab hears onSupporterRecover.
                game.RecoverSupporter(id, discount: 0);
                break;
        }

        UpdateCell();
    }

    public void OnClickUpgradeXButton()
    {
        AudioManager.PlayClick();
        // Counted afresh at the click, as gold may have changed since the button was drawn; 0 buys
        // nothing.
        if (OfferedLevels is > 0 and var amount)
            UpgradeHero(amount);

        UpdateCell();
    }

    public void OnClickInfoButton()
    {
        AudioManager.PlayClick();
        InterfaceController.Instance.ShowSupporterWindow(supporterData.id);
    }

    /// <summary>
    /// Leaves its argument aside: OfferRecovery reads DeadTime from the record. Rows that are not
    /// active skip the work.
    /// </summary>
    public void OnDeadTimerUpdate(float secondsLeft)
    {
        if (IsActiveInHierarchy)
            OfferRecovery();
    }

    protected override Element BuyButton() =>
        MultiButton(OnClickUpgradeButton, OnClickUpgradeXButton).Holding(new Badge().As(out noticeIcon)).As(out uiMultiButton);

    protected override Element Footer() => new Element
    {
        new Row(gap: 2).Margined(new Edges(0, 4, 0, 0)).As(out passiveSkillsGO),
        new Label(TextStyle.Small).Colored(Palette.Shortfall).As(out timeToRecoverText),
    };

    protected override Element Around(Portrait picture) => new Button(ButtonStyle.Bare, OnClickInfoButton) { picture }.Named("InfoButton");

    // The record outlives the scene.
    protected override void OnDestroy() => supporterData.onDeadTimerUpdate -= OnDeadTimerUpdate;

    /// <summary>
    /// The order of the checks is the order of priority: a due skill hides the level offer until it
    /// is unlocked, and evolution comes up only with no levels left.
    /// </summary>
    private void UpdateOffer()
    {
        noticeIcon.Active = false;
        if (!supporterData.IsAvaliable)
        {
            OfferHire();
        }
        else if (!supporterData.IsAlive)
        {
            OfferRecovery();
        }
        else if (supporterData.IsPassiveSkillDue)
        {
            Offer(E_ButtonType.Skill, supporterData.GetPassiveSkillPrice(), Localization.Get("supporter_unlock_skill"));
        }
        else if (upgradableLevelToMax > 0)
        {
            var label = damageIncrease.Of(
                supporterData.DamageIncrease, static increase => Localization.Format("supporter_upgrade", increase.ToDecimalDisplay()));
            Offer(E_ButtonType.Upgrade, supporterData.BaseUpgradePrice, label);
            CalculateUpgradableLevels();
        }
        else
        {
            Offer(E_ButtonType.Evolve, supporterData.EvolvePrice, Localization.Get("supporter_evolve"));
        }
    }

    private void OfferHire()
    {
        var isFree = supporterData.IsFreeToHire;
        noticeIcon.Active = Offer(E_ButtonType.Upgrade, isFree ? 0 : supporterData.BaseUpgradePrice, Localization.Get("supporter_unlock"));
        // Offer has just written a price of 0, so the word can only replace it afterwards.
        if (isFree)
            price.Text = Localization.Get("free");
    }

    private void OfferRecovery()
    {
        // Stops at zero and drops fractions: 59.8 shows as 59 seconds, -0.3 as 0.
        timeToRecoverText.Text = secondsToRecover.Of(
            (int)Math.Max(0, supporterData.DeadTime),
            static seconds => Localization.Format("supporter_time_to_recover", seconds.ToTimeFormat()));
        Offer(E_ButtonType.Recover, GameConfig.Instance.GetRecoverPrice(supporterData.DeadTime, 0), Localization.Get("supporter_recover"));
    }

    /// <returns>Whether the player can pay.</returns>
    private bool Offer(E_ButtonType type, double amount, string label)
    {
        var (currency, balance) = type == E_ButtonType.Recover
            ? (E_CurrencyType.Crystals, DataCenter.Instance.Crystals)
            : (E_CurrencyType.Gold, DataCenter.Instance.Gold);
        var isAffordable = amount <= balance;
        currentButtonType = type;
        SetPrice(currency, amount, isAffordable);
        uiMultiButton.SetText(0, label);
        uiMultiButton.SetInteractable(0, isAffordable);
        // A hire shares the Upgrade type, so IsAvaliable keeps the bulk button from it.
        uiMultiButton.SetAllowMultipleButton(type == E_ButtonType.Upgrade && supporterData.IsAvaliable);
        return isAffordable;
    }
}
