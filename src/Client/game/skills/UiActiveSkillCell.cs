/*
 * Shows one skill as locked, open to buy or learnt. Init binds the row and sets what stays fixed,
 * while UpdateCell works out the rest from the hero's level, the gold and the skill's level.
 * BuyButton and Footer create the controls that UpdateCell writes to, so they must have run before
 * it.
 */
namespace Morwick;

/// <summary>The row of the hero tab in which a skill is learnt and improved.</summary>
public sealed class UiActiveSkillCell : MenuRow
{
    private ActiveSkill activeSkill = null!;
    private Label descriptionText = null!;
    private Button upgradeButton = null!;
    private Badge noticeIcon = null!;

    private static DataCenter Data => DataCenter.Instance;

    public void Init(ActiveSkill skill)
    {
        (activeSkill, Name) = (skill, "ActiveSkill_" + skill.id);
        portrait.Icon.Sprite = Art.Icon("ActiveSkillIcon_" + skill.id);
        nameText.Text = Localization.Get("askill_name_" + skill.id);
        nameText.Color = skill.Definition.color.ToColor();
        valueText.Active = false;
    }

    public override void UpdateCell()
    {
        base.UpdateCell();
        var definition = activeSkill.Definition;
        var isOpen = Data.HeroData.Level >= definition.unlockLevel;
        var isLearnt = isOpen && activeSkill.Level > 0;
        var isAffordable = isOpen && activeSkill.Price <= Data.Gold;

        // A locked skill already appears once the one before it is learnt. The test for an id
        // above 0 keeps the first skill from looking up index -1.
        Active = isOpen || (definition.id > 0 && Data.ActiveSkillManager.ActiveSkills[definition.id - 1].Level > 0);
        portrait.SetLit(isLearnt);
        price.Active = descriptionText.Active = isOpen;
        levelText.Active = isLearnt;
        // Marks a first purchase only, not an affordable upgrade.
        noticeIcon.Active = isAffordable && !isLearnt;
        upgradeButton.Interactable = isAffordable;
        upgradeButton.Text = !isOpen ? Localization.Format("askill_unlock_level", definition.unlockLevel)
            : isLearnt ? Localization.Format("askill_upgrade", Increment(definition))
            : Localization.Get("unlock");

        SetPrice(E_CurrencyType.Gold, activeSkill.Price, isAffordable);
        levelText.Text = Localization.Format("askill_level", activeSkill.Level);
        // Before the first level is bought, one step is added to preview what it will give.
        var power = activeSkill.Power + (activeSkill.Level > 0 ? 0 : definition.power);
        // Fractions are shown as whole percentages: 0.25 becomes 25.
        var shownPower = definition.isVariableInteger ? power : MathF.Round(power * 100);
        descriptionText.Text = Localization.Format("askill_desc_" + definition.id, shownPower);
    }

    /// <summary>
    /// The price is checked again there, so a button that is out of date can't overspend.
    /// </summary>
    public void OnClickUpgradeButton() => GameController.Instance.UpgradeActiveSkill(activeSkill.id);

    protected override Element BuyButton() =>
        SingleButton(OnClickUpgradeButton).Holding(new Badge().As(out noticeIcon)).As(out upgradeButton);

    protected override Element Footer() => new Label(TextStyle.Small).Wrapped().As(out descriptionText);

    private static string Increment(ActiveSkillDefinition definition) =>
        "+" + (definition.isVariableInteger ? definition.power.ToDecimalDisplay() : definition.power.ToPercent());
}
