/*
 * Builds one cell per alliance invitation in Init and keeps the cells by clan id, so that a
 * turned-down one can be found and removed. Init copies the accept and info callbacks into each
 * cell, so the owner has to set them before it runs. The reject callback is instead read at the
 * moment of the click, through OnReject. Hide clears these three, which is why they have to be set
 * anew for each showing.
 */
namespace Morwick;

/// <summary>The invitations that the clan received when the hall opened. A turned-down one goes before the server answers.</summary>
public sealed class UiAllianceInvitesContent : UiContent
{
    private readonly Dictionary<int, UiAllianceCell> uiAllianceCells = [];
    private Column rows = null!;

    public Action<int>? onClickAcceptInviteButton { get; set; }
    public Action<int>? onClickRejectInviteButton { get; set; }
    public Action<int>? onClickInfoButton { get; set; }
    public Action? onClickCloseButton { get; set; }

    public IReadOnlyDictionary<int, UiAllianceCell> Cells => uiAllianceCells;

    public override void Init()
    {
        base.Init();
        // Invitations that are not loaded count as none: the loop runs zero times and no cell is
        // made.
        foreach (var invite in AllianceManager.Instance.AllianceInvites?.invites ?? [])
        {
            var cell = rows.Add(new UiAllianceCell
            {
                onClickInfoButton = onClickInfoButton,
                onClickAcceptInviteButton = onClickAcceptInviteButton,
                onClickRejectInviteButton = OnReject,
            }.Named("Invite_" + invite.id));
            cell.SetClan(invite);
            uiAllianceCells[invite.id] = cell;
        }
    }

    public override void Hide()
    {
        base.Hide();
        (onClickAcceptInviteButton, onClickRejectInviteButton, onClickInfoButton) = (null, null, null);
    }

    public void OnClickCloseButton()
    {
        AudioManager.PlayClick();
        onClickCloseButton?.Invoke();
    }

    protected override Element Layout() => new Image(Theme.Panel)
    {
        new Column(Space.Normal)
        {
            new Label(TextStyle.Heading, Align.Center).Localized("alliance_invites_title"),
            new ScrollList(new Column(Space.Tight).As(out rows), "alliance_invites_empty").Grow(),
            new BackButton(OnClickCloseButton).Named("CloseButton").Wide(360).Aligned(x: Align.Center),
        },
    }.Padded(Space.Wide + 2);

    private void OnReject(int allianceId)
    {
        // Remove finds the cell only once, so a repeated call for the same id destroys nothing
        // more, though the owner is still told.
        if (uiAllianceCells.Remove(allianceId, out var cell))
            cell.Destroy();
        onClickRejectInviteButton?.Invoke(allianceId);
    }
}
