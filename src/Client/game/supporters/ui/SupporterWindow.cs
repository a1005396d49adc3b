/*
 * Shows one supporter's level, damage, gain points and passive skills as they stand when the
 * window opens. Layout builds the tree and hands its parts to the fields; Show then fills them
 * from the supporter's record, so the layout must exist before Show writes to them. Nothing here
 * listens for changes, so a later level or skill appears only at the next Show. The skill grid is
 * rebuilt on each call, with one SkillCard per passive skill and a last one for evolution.
 */
namespace Morwick;

/// <summary>Who a supporter is, and which passive skills it has and will have.</summary>
public sealed class SupporterWindow : ClosableWindow
{
    private Dialog dialog = null!;
    private Portrait portrait = null!;
    private Label levelText = null!;
    private Label damageText = null!;
    private Label descriptionText = null!;
    private IconLabel gainPointText = null!;
    private Label gainPointDpsText = null!;
    private Grid passiveSkills = null!;

    public void Show(int supporterId, bool animation)
    {
        Show(animation);
        // The id doubles as the index into the supporter data, so it must lie within it.
        var supporter = DataCenter.Instance.SupporterManager.SupporterData[supporterId];
        portrait.Showing(supporter).SetLit(supporter.IsAlive);
        dialog.Title.Text = Localization.Get("supporter_name_" + supporterId);
        levelText.Text = Localization.Format("supporter_level", supporter.Level);
        damageText.Text = Localization.Format("supporter_damage", supporter.Damage.ToDecimalDisplay());
        descriptionText.Text = Localization.Get("supporter_desc_" + supporterId);
        gainPointText.Text = $"+{supporter.GainPoint}";
        // The modifier is a share per gain point, shown as a percentage: 0.02 with 15 points gives
        // 0.3, passed on as 30.
        var bonus = GameConfig.Instance.baseGainPointDamageModifier * supporter.GainPoint;
        gainPointDpsText.Text = Localization.Format("gain_point_dps", bonus * 100);

        // Cards from an earlier Show would otherwise stay beside the new ones.
        passiveSkills.DestroyChildren();
        foreach (var (slot, id) in supporter.passiveSkillIds.Index())
        {
            // One slot number reads the skill's id, value and unlock level, so the last two need
            // an entry for every id, in the same order.
            passiveSkills.Add(SkillCard(
                "PassiveSkillIcon_" + id,
                "passive_skill_name_" + id,
                Localization.Format("passive_skill_desc_" + id, supporter.passiveSkillValues[slot] * 100),
                GameConfig.Instance.passiveUnlockLevel[slot],
                supporter.IsOpenPassiveSkill(slot)));
        }

        // Evolution has no slot: its card gives the level cap as its level and counts as open
        // after the first evolution.
        var evolution = Localization.Format("passive_skill_desc_evolve", supporter.MaxLevel);
        passiveSkills.Add(
            SkillCard("PassiveSkillIconEvolve", "passive_skill_name_evolve", evolution, supporter.MaxLevel, supporter.EvolveCount > 0));
    }

    protected override Element Layout() => new Dialog(titleKey: "", OnClickCloseButton, DialogWidth.Wide)
    {
        new Row(Space.Wide)
        {
            new Portrait(IconSize.Large).As(out portrait),
            new Column(Space.Tight)
            {
                new Row(Space.Wide) { new Label(TextStyle.Heading).As(out levelText), new Label(TextStyle.Value).As(out damageText) },
                new Label(TextStyle.Muted).Wrapped().As(out descriptionText),
            }.Grow(),
            new Well
            {
                new Column(Space.Tight)
                {
                    new Label(TextStyle.SmallMuted, Align.Center).Localized("gain_point"),
                    new IconLabel(E_CurrencyType.GainPoint, TextStyle.Heading).As(out gainPointText),
                    new Label(TextStyle.SmallValue, Align.Center).As(out gainPointDpsText),
                },
            },
        },
        new Well(Space.Tight) { new Grid(columns: 2).As(out passiveSkills) },
    }.As(out dialog);

    /// <summary>
    /// The name arrives as a key but the description as finished text, since the caller has the
    /// numbers that go into it.
    /// </summary>
    private static Card SkillCard(string icon, string nameKey, string description, int level, bool isOpen) => new()
    {
        new Row(Space.Normal)
        {
            new Portrait(IconSize.Medium).With(picture => picture.Icon.Sprite = Art.Icon(icon)).With(picture => picture.SetLit(isOpen)),
            new Column(gap: 2)
            {
                new Label(Localization.Get(nameKey), TextStyle.Name).Colored(isOpen ? Palette.Name : Palette.Muted),
                new Label(description, isOpen ? TextStyle.Small : TextStyle.SmallMuted),
                new Label(Localization.Format("supporter_level", level), TextStyle.SmallMuted),
            }.Grow(),
            new Image(isOpen ? Theme.Tick : Art.Icon("Icon_Lock")).Sized(IconSize.Inline),
        },
    };
}
