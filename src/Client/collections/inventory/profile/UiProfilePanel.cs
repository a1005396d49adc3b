/*
 * Lays out the profile card and fills it on demand. Layout stores the parts it builds in the
 * fields through As, and UpdateUserPanel then writes the present values into them. The panel
 * listens to no events itself, so its owner must call UpdateUserPanel after a change of name, clan
 * or statistics.
 */
namespace Morwick;

/// <summary>Who the player is and what they have achieved, around the hero as now dressed.</summary>
public sealed class UiProfilePanel : View
{
    /// <summary>
    /// Null until Layout has run, like the parts below, so UpdateUserPanel must not be called
    /// earlier.
    /// </summary>
    private Image premiumIconGO = null!;
    private Label nameText = null!;
    private Label clanText = null!;
    private Label idText = null!;
    private Button changeNicknameButtonGO = null!;
    private Label renamedText = null!;
    private HeroPreview hero = null!;
    private IconLabel stageText = null!;
    private IconLabel dpsText = null!;
    private IconLabel dungeonText = null!;
    private IconLabel timeTravelText = null!;

    /// <summary>
    /// UpdateUserPanel leaves the hero alone; the inventory tab dresses it through this property.
    /// </summary>
    public HeroPreview Hero => hero;

    public void UpdateUserPanel()
    {
        premiumIconGO.Active = DataCenter.Instance.IsPremium;
        nameText.Text = User.ShownName;
        // The rename button and the note under it follow the same flag in opposite ways, so that
        // just one of them shows.
        changeNicknameButtonGO.Active = !DataCenter.Instance.IsNicknameChangedFree;
        renamedText.Active = DataCenter.Instance.IsNicknameChangedFree;
        (clanText.Text, clanText.Color) = ClanManager.Instance.ClanMember is { } clan
            ? (clan.name, ClanLooks.ColorOf(clan.color_id))
            : (Localization.Get("profile_wo_clan"), GameConfig.Instance.profileClanColor.ToColor());
        idText.Text = Localization.Format("profile_id", User.Id);
        stageText.Text = Localization.Format("profile_stage", Statistics.HighestStage);
        dpsText.Text = Localization.Format("profile_dps", Statistics.MaxDps.ToPercent());
        dungeonText.Text = Localization.Format("profile_dungeon", Statistics.DungeonCount);
        timeTravelText.Text = Localization.Format("profile_timetravel", Statistics.TimeTravelCount);
    }

    protected override Element Layout() => new Card
    {
        new Column
        {
            new Row(justify: Align.Center)
            {
                new Image(Art.Icon("ButtonIcon_Premium")).Sized(IconSize.Inline).As(out premiumIconGO),
                new Label(TextStyle.Heading).Literal().As(out nameText),
            },
            new Row(Space.Wide, Align.Center)
            {
                new Label(TextStyle.Small).Literal().As(out clanText),
                new Label(TextStyle.SmallMuted).As(out idText),
            },
            new HeroPreview().Grow().As(out hero),
            Record("Icon_Boss").As(out stageText),
            Record("Icon_Scroll").As(out dpsText),
            Record("ButtonIcon_Dungeons").As(out dungeonText),
            Record("Icon_TimeTravel").As(out timeTravelText),
            new Button(ButtonStyle.Neutral.Compact, OnClickChangeNicknameButton)
                .Localized("profile_rename").Named("RenameButton").As(out changeNicknameButtonGO),
            new Label(TextStyle.SmallMuted, Align.Center).Wrapped().Localized("profile_renamed").Named("RenamedText").As(out renamedText),
        },
    };

    /// <summary>
    /// Makes a line with its icon but no text, which UpdateUserPanel supplies.
    /// </summary>
    private static IconLabel Record(string icon) => new(Art.Icon(icon), TextStyle.Small, Align.Start);

    /// <summary>
    /// Only starts the renaming. The label here changes later, when the server has accepted the
    /// name and onNicknameChanged makes the inventory tab update this panel.
    /// </summary>
    private static void OnClickChangeNicknameButton()
    {
        AudioManager.PlayClick();
        GameController.Instance.ChangeNickname();
    }
}
