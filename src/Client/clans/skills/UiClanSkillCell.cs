/*
 * Shows one clan skill and offers its next level for sale. Layout builds the elements and fills
 * the fields, Set then ties the cell to a skill of the ClanSkillManager, and UpdateCell draws that
 * skill's level, effect, prices and button. A click spends nothing here: it hands the skill to
 * onClickUpgrade, which UiClanContent sets to a handler that asks the player, calls the server and
 * then calls UpdateCell on its cells.
 */
namespace Morwick;

/// <summary>One clan skill: what it does, its level and effect, the price of its next level, and the leaders' way to buy it.</summary>
public sealed class UiClanSkillCell : View
{
    /// <summary>
    /// Layout assigns these elements through its As(out ...) calls, so it must have run before Set
    /// or UpdateCell touches them.
    /// </summary>
    private Image iconImage = null!;
    private Label nameText = null!;
    private Label descriptionText = null!;
    private Label levelText = null!;
    private Label effectText = null!;
    private IconLabel crystalsText = null!;
    private IconLabel clanPointsText = null!;
    private Element prices = null!;
    private Button upgradeButton = null!;
    private Label upgradeButtonText = null!;

    public Action<ClanSkill>? onClickUpgrade { get; set; }

    /// <summary>
    /// Null until the first Set; until then UpdateCell and the button's handler do nothing.
    /// </summary>
    public ClanSkill? Skill { get; private set; }

    /// <summary>
    /// The index is a position in ClanSkills and must lie within it. The skill's own id, not this
    /// index, picks the icon and the texts.
    /// </summary>
    public void Set(int index)
    {
        Skill = DataCenter.Instance.ClanSkillManager.ClanSkills[index];
        iconImage.Sprite = Art.Icon("ClanSkillIcon_" + Skill.id);
        nameText.Text = Localization.Get("clan_skill_name_" + Skill.id);
        descriptionText.Text = Localization.Get("clan_skill_description_" + Skill.id);
        UpdateCell();
    }

    /// <summary>Only the owner and the co-owner buy, and only what the treasury holds enough of in both currencies.</summary>
    public void UpdateCell()
    {
        if (Skill is not { } skill)
            return;

        levelText.Text = Localization.Format("clan_skill_level", skill.Level);
        // At level 0 the effect is zero, so its line is hidden rather than shown as a bonus of 0.
        // From level 1 a share such as 0.25 reads as 25, and a count stands as it is.
        effectText.Active = skill.Level > 0;
        effectText.Text = Localization.Format("clan_skill_effect_" + skill.id, skill.ShownEffect);
        crystalsText.Text = skill.CostCrystals.ToDecimalDisplay();
        clanPointsText.Text = skill.CostClanPoints.ToDecimalDisplay();
        // At the highest level there is no next price, so the cell stops here. LevelMax can be set
        // anew, so the path below must switch the prices on again when a skill is no longer at its
        // maximum.
        if (skill.IsMax)
        {
            prices.Active = false;
            upgradeButton.Interactable = false;
            upgradeButtonText.Text = Localization.Get("clan_skill_max");
            return;
        }

        var clans = ClanManager.Instance;
        var clan = clans.ClanMember;
        prices.Active = true;
        // Each price is coloured by its own currency, so the player sees which one falls short.
        // Without a clan both take the shortfall colour.
        crystalsText.Label.Color = clan is not null && skill.CostCrystals <= clan.total_rubies ? Palette.Text : Palette.Shortfall;
        clanPointsText.Label.Color = clan is not null && skill.CostClanPoints <= clan.points ? Palette.Text : Palette.Shortfall;
        // A treasury that holds exactly the price is enough: at a price of 500, 500 crystals pass
        // and 499 do not. A member without either role can see both prices in the normal colour
        // and still have a disabled button.
        upgradeButton.Interactable = clan is not null && skill.CostCrystals <= clan.total_rubies && skill.CostClanPoints <= clan.points
            && (clans.IsOwner || clans.IsCoowner);
        upgradeButtonText.Text = Localization.Format("clan_skill_upgrade_" + skill.id, skill.ShownStep);
    }

    public void OnClickUpgradeButton()
    {
        AudioManager.PlayClick();
        if (Skill is not null)
            onClickUpgrade?.Invoke(Skill);
    }

    protected override Element Layout() => new Card(Space.Tight)
    {
        new Row(Space.Normal)
        {
            new Image().Sized(IconSize.Medium).Named("Icon").As(out iconImage),
            new Column(Space.None)
            {
                new Row(Space.Normal)
                {
                    new Label(TextStyle.Name).Named("Name").As(out nameText),
                    new Label(TextStyle.SmallValue).Named("Level").As(out levelText),
                },
                new Label(TextStyle.SmallMuted).Wrapped().Named("Description").As(out descriptionText),
                new Label(TextStyle.Small).Named("Effect").With(label => label.Color = Palette.Good).As(out effectText),
            }.Grow(),
            // The icons stand in one column down the list, whatever the width of the price beside them.
            new Column(Space.None, Align.Start)
            {
                new IconLabel(E_CurrencyType.Crystals, TextStyle.SmallValue, Align.Start).Named("Crystals").As(out crystalsText),
                new IconLabel(E_CurrencyType.ClanPoint, TextStyle.SmallValue, Align.Start).Named("ClanPoints").As(out clanPointsText),
            }.Wide(150).As(out prices),
            new Button(ButtonStyle.Confirm, OnClickUpgradeButton)
            {
                new Label(TextStyle.Outlined, Align.Center).Named("Text").As(out upgradeButtonText),
            }.Named("UpgradeButton").Wide(220).As(out upgradeButton),
        },
    };
}
