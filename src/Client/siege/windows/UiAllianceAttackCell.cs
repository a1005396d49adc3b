namespace Morwick;

/// <summary>
/// A clan of the allies tab and the building it besieges. The cell that is on is the one the window has chosen: pressing it again
/// changes nothing, so that the same table isn't fetched twice.
/// </summary>
public sealed class UiAllianceAttackCell : Toggle
{
    private readonly Image mark;

    public UiAllianceAttackCell() : base(ButtonStyle.Neutral, null)
    {
        clanNameText = new Label(ButtonStyle.Neutral.Text).Literal().Named("ClanName");
        buildingNameText = new Label(TextStyle.Muted).Named("BuildingName");
        Add(new Row(Space.Normal, Align.Center) { clanNameText, buildingNameText });
        mark = Add(new Image(Theme.Tick).Sized(IconSize.Inline).Named("Mark").Floating(Anchor.Right, -Space.Normal).Hidden());
        Clicked += OnClickAlliance;
    }

    /// <summary>The cell's switch, by the name that the tab's design gives it.</summary>
    public UiAllianceAttackCell CellToggle => this;

    public Label clanNameText { get; }

    public Label buildingNameText { get; }

    public Response.AllianceSiege? allianceSiege { get; private set; }

    /// <summary>Called when an ally's cell turns on.</summary>
    public Action<Response.AllianceSiege>? onClickAlliance { get; set; }

    /// <summary>Called when the own clan's cell turns on.</summary>
    public Action? onTurnedOn { get; set; }

    public void Set(Response.AllianceSiege data)
    {
        allianceSiege = data;
        clanNameText.Text = data.clan_name;
        buildingNameText.Text = SiegeLooks.Name(data.building?.id ?? 0);
    }

    /// <summary>The own clan and the building of the current siege.</summary>
    public void Set() => Set(SiegeManager.Siege);

    /// <summary>The own clan and the building of the window's siege.</summary>
    public void Set(Siege? siege)
    {
        allianceSiege = null;
        clanNameText.Text = ClanManager.Instance.ClanMember?.name ?? "";
        buildingNameText.Text = SiegeLooks.Name(siege?.Building?.id ?? 0);
    }

    /// <summary>Tells nobody.</summary>
    public void SetOn(bool isOn) => (IsOn, mark.Active) = (isOn, isOn);

    public void OnClickAlliance()
    {
        // The switch has flipped already: one that was on stays on, and nothing more happens.
        if (!IsOn)
        {
            SetOn(true);
            return;
        }

        SetOn(true);
        AudioManager.PlayClick();
        if (allianceSiege is { } ally)
            onClickAlliance?.Invoke(ally);
        else
            onTurnedOn?.Invoke();
    }
}
