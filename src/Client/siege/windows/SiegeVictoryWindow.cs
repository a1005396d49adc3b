namespace Morwick;

/// <summary>The end of a siege: the captured building's bonuses, or the consolation of a lost one.</summary>
public sealed class SiegeVictoryWindow : Window
{
    private Element headerGO = null!;
    private Label text = null!;
    private Label effectsText = null!;

    public Action? onClickOkButton { get; set; }

    /// <summary>The victory: the header, and what the building grants.</summary>
    public void Show(BuildingDefinition building, bool animation)
    {
        Show(animation);
        headerGO.Active = true;
        text.Text = Localization.Format("siege_victory_message", SiegeLooks.Name(building.id));
        effectsText.Text = SiegeLooks.Effects(building.buildingInfo.effects);
    }

    /// <summary>The defeat: no header, and the consolation tier of those stars under the besieged building's name.</summary>
    public void Show(int stars, BuildingDefinition building, bool animation)
    {
        Show(animation);
        headerGO.Active = false;
        text.Text = Localization.Format("siege_lose_message", SiegeLooks.Name(building.id));
        effectsText.Text = SiegeLooks.Effects(DataCenter.Instance.BuildingManager.BuildingBuffs[stars - 1].effects);
    }

    public override void Hide(bool animation)
    {
        onClickOkButton = null;
        base.Hide(animation);
    }

    public void OnClickOkButton() => Answer(onClickOkButton);

    protected override Element Layout() => new Dialog(titleKey: "siege_info_title")
    {
        new Label(TextStyle.Title, Align.Center).Colored(Palette.Value).Localized("siege_victory_title").Named("Header").As(out headerGO),
        new Label(TextStyle.Body, Align.Center).Wrapped().Named("Text").As(out text),
        new Well(Space.Normal) { new Label(TextStyle.Name, Align.Center).Wrapped().Named("Effects").As(out effectsText) },
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("ok").Named("OkButton") },
    };
}
