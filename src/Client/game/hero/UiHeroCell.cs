/*
 * Shows the hero's name, level, damage and price, and sells levels singly or in bulk. Both buttons
 * end in Upgrade, which passes the purchase to GameController and then works out the bulk offer
 * afresh. BuyButton must have filled uiMultiButton before Init or UpdateCell runs.
 */
namespace Morwick;

/// <summary>The hero's row, where gold buys tap damage.</summary>
public sealed class UiHeroCell : MenuRow
{
    private const int HeroRank = 4;
    private const int SmallestBulk = 10;

    private UiMultiButton uiMultiButton = null!;
    private HeroData hero = null!;

    /// <summary>
    /// Rounds what the gold can buy down to a step: 730 levels become 500, 37 stay 37, and 9 become
    /// 0, as a bulk starts at ten.
    /// </summary>
    private int OfferedLevels => hero.GetUpgradableLevel(DataCenter.Instance.Gold) switch
    {
        >= 1000 => 1000,
        >= 500 => 500,
        >= 100 => 100,
        >= SmallestBulk and var affordable => affordable,
        _ => 0,
    };

    public void Init(HeroData hero)
    {
        this.hero = hero;
        portrait.Icon.Sprite = Art.Icon("HeroIcon");
        portrait.SetRank(HeroRank);
        nameText.IsLiteral = true;
        uiMultiButton.Init();
    }

    public override void UpdateCell()
    {
        base.UpdateCell();
        // Uses the stored price of one level, so it is only as fresh as the last
        // HeroData.UpdateInfo.
        var isAffordable = hero.BaseUpgradePrice <= DataCenter.Instance.Gold;
        nameText.Text = User.Nickname == "" ? Localization.Get("menu_hero") : User.Nickname;
        levelText.Text = Localization.Format("hero_level", hero.Level);
        valueText.Text = Localization.Format("hero_damage", hero.Damage.ToDecimalDisplay());
        SetPrice(E_CurrencyType.Gold, hero.BaseUpgradePrice, isAffordable);
        uiMultiButton.SetInteractable(0, isAffordable);
        uiMultiButton.SetText(0, Localization.Format("hero_upgrade", hero.DamageIncrease.ToDecimalDisplay()));
        uiMultiButton.allowMultipleButton = true;
        CalculateUpgradableLevels();
    }

    public void CalculateUpgradableLevels() => uiMultiButton.OfferLevels(OfferedLevels, amount => hero.GetPrice(amount));

    public void OnClickUpgradeButton() => Upgrade(1);

    /// <summary>
    /// Works the offer out again at the click, so that the amount fits the gold held at that
    /// moment.
    /// </summary>
    public void OnClickUpgradeXButton() => Upgrade(OfferedLevels);

    public void Upgrade(int amount)
    {
        // Without a bulk to offer the amount is 0, and only the offer is refreshed.
        if (amount > 0)
            GameController.Instance.UpgradeHeroLevel(amount);

        CalculateUpgradableLevels();
    }

    protected override Element BuyButton() => MultiButton(OnClickUpgradeButton, OnClickUpgradeXButton).As(out uiMultiButton);

    protected override Element Footer() => new Label(TextStyle.SmallMuted).Localized("hero_desc");
}
