namespace Morwick;

/// <summary>The interface of a run: where the hero is, how far he has come, and the way out.</summary>
public sealed class UiDungeonHud : Canvas
{
    private const float SignWidth = 560;
    private const float ChatWidth = 640;

    private Element? chatPanel;
    private Button? chatButton;
    private readonly UiDungeonTrack track = new(DungeonManager.StageCount);

    public UiDungeonHud() : base(Layers.Interface)
    {
        Add(EnemyInfoView);
        Add(StageInfoView);
        Add(Sign(DataCenter.Instance.DungeonManager.CurrentDungeon).At(Anchor.TopLeft, Space.Normal, Space.Normal));
        Add(ExitButton.Named("ExitButton").At(Anchor.TopRight, -Space.Normal, Space.Normal));
        Add(track.At(Anchor.Bottom, y: -Space.Wide));
        Add(ChatPanel.At(Anchor.BottomLeft, Space.Normal, -(Space.Normal + UiFeatureButton.Side + Space.Normal)).Hidden());
        Add(ChatButton.Named("ChatButton").At(Anchor.BottomLeft, Space.Normal, -Space.Normal));
    }

    /// <summary>The run's chat, which opens over the left of the field.</summary>
    public UiClanChatTabs ChatTabs { get; } = new UiClanChatTabs().Named("ChatTabs");

    public Element ChatPanel => chatPanel ??= new Image(Theme.SidePanel) { ChatTabs.Grow() }.Padded(Space.Normal)
        .Sized(ChatWidth, 720).Named("ChatPanel");

    public Button ChatButton => chatButton ??= new UiMainInterfaceButton(Art.Icon("ButtonIcon_Chat"), OnClickChatButton, "menu_chat");

    public void OnClickChatButton()
    {
        AudioManager.PlayClick();
        ChatPanel.Active = !ChatPanel.Active;
        if (ChatPanel.Active)
            ChatTabs.UpdateActiveTabContent();
    }

    public UiEnemyInfoView EnemyInfoView { get; } = new();

    public UiStageInfoView StageInfoView { get; } = new();

    public UiNumber TotalDPSText { get; } = new(TextStyle.Value);

    public Button ExitButton { get; } = new UiMainInterfaceButton(Art.Icon("ButtonIcon_Exit"), null, "dungeon_exit_btn");

    /// <param name="stage">One past the last when all are cleared.</param>
    public void SetStage(int stage)
    {
        StageInfoView.SetStage($"{Math.Min(stage, DungeonManager.StageCount)}/{DungeonManager.StageCount}");
        track.SetStage(stage);
    }

    private Image Sign(Dungeon dungeon) => new Image(Theme.Panel)
    {
        new Row(Space.Normal)
        {
            new Image(dungeon.Icon).Sized(IconSize.Medium),
            new Column(Space.Tight, Align.Center)
            {
                new Label(dungeon.Name, TextStyle.Heading),
                new Row { new Label(TextStyle.Muted).Localized("info_dps"), TotalDPSText.Grow() },
            }.Grow(),
        },
    }.Wide(SignWidth).Padded(new Edges(Space.Wide, Space.Normal + 4));
}
