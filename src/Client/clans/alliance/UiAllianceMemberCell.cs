/*
 * Shows one allied clan and reports clicks on it to whoever owns the list. Set stores the member
 * and fills the labels, and both click handlers later pass on what was stored: the kick handler
 * the whole member, the info handler only its id. The labels and the button come from Layout, so
 * that has to have run before Set or SetCellType.
 */
namespace Morwick;

/// <summary>A clan of the alliance: its name, level and members, and in kick mode the owner's way to remove it.</summary>
public sealed class UiAllianceMemberCell : View
{
    public enum E_CellType
    {
        Normal = 0,
        Kick = 1,
    }

    private Label nameText = null!;
    private Label levelText = null!;
    private Label membersText = null!;
    private Button kickButton = null!;

    /// <summary>
    /// Starts as an empty member and not as null, so the click handlers have an object to read even
    /// before Set.
    /// </summary>
    public Response.AllianceMember allianceMember { get; private set; } = new();

    public Action<Response.AllianceMember>? onClickKickButton { get; set; }
    public Action<int>? onClickInfoButton { get; set; }

    public void Set(Response.AllianceMember member)
    {
        allianceMember = member;
        nameText.Text = member.name;
        levelText.Text = Localization.Format("alliance_lvl", member.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        membersText.Text = Localization.Format("alliance_members", member.members_count, member.place_max);
    }

    public void SetCellType(E_CellType type)
    {
        // A value outside the two known types leaves the button as it was. It starts hidden, so a
        // cell whose type is never set offers no kick.
        if (type is E_CellType.Normal or E_CellType.Kick)
            kickButton.Active = type == E_CellType.Kick;
    }

    public void OnClickKickButton()
    {
        AudioManager.PlayClick();
        onClickKickButton?.Invoke(allianceMember);
    }

    public void OnClickInfoButton()
    {
        AudioManager.PlayClick();
        onClickInfoButton?.Invoke(allianceMember.id);
    }

    protected override Element Layout() => new Card(Space.Tight)
    {
        new Row(Space.Normal)
        {
            new Image(Art.Icon("ClanSwatch")).Sized(IconSize.Small),
            ClanLooks.Summary(out nameText, out levelText, out membersText).Grow(),
            new Button(ButtonStyle.Neutral, OnClickInfoButton).Localized("clan_info_btn").Named("InfoButton").Wide(220),
            new Button(ButtonStyle.Danger, OnClickKickButton).Localized("alliance_kick_btn").Named("KickButton").Wide(220).Hidden()
                .As(out kickButton),
        },
    };
}
