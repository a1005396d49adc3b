namespace Morwick;

/// <summary>The interface of a run: where the hero is, how far he has come, and the way out.</summary>
public sealed class UiDungeonHud : Canvas
{
    private const float SignWidth = 560;
    private readonly UiDungeonTrack track = new(DungeonManager.StageCount);

    public UiDungeonHud() : base(Layers.Interface)
    {
        Add(EnemyInfoView);
        Add(StageInfoView);
        Add(Sign(DataCenter.Instance.DungeonManager.CurrentDungeon).At(Anchor.TopLeft, Space.Normal, Space.Normal));
        Add(ExitButton.Named("ExitButton").At(Anchor.TopRight, -Space.Normal, Space.Normal));
        Add(track.At(Anchor.Bottom, y: -Space.Wide));
        Add(Chat.At(Anchor.BottomLeft, Space.Normal, -Space.Normal));
    }

    /// <summary>The run's chat, which opens over the left of the field.</summary>
    public UiChatCorner Chat { get; } = new(720);

    public UiClanChatTabs ChatTabs => Chat.ChatTabs;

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
