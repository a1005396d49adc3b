namespace Morwick;

/// <summary>
/// The interface of a timed attack: what is being fought, the clock, the score, the way out, and the place where the scene's chat
/// stands beside the fight.
/// </summary>
public sealed class UiAttackHud : Canvas
{
    private const float SignWidth = 560;

    public UiAttackHud() : base(Layers.Interface)
    {
        Add(EnemyInfoView);
        Add(Sign().At(Anchor.TopLeft, Space.Normal, Space.Normal));
        Add(AbortButton.Named("AbortButton").At(Anchor.TopRight, -Space.Wide, Space.Normal));
        Add(Chat.At(Anchor.BottomLeft, Space.Normal, -Space.Normal));
    }

    public UiEnemyInfoView EnemyInfoView { get; } = new();

    /// <summary>The stake of this attack: which boss, or how many attacks.</summary>
    public Label AttackText { get; } = new Label(TextStyle.Heading).Named("AttackText");

    public Label TimerText { get; } = new Label(TextStyle.Value).Named("TimerText");

    public UiNumber TotalDamageText { get; } = new(TextStyle.Value);

    public UiNumber TotalDPSText { get; } = new(TextStyle.Value);

    public Button AbortButton { get; } = new UiMainInterfaceButton(Art.Icon("ButtonIcon_Exit"), null, "attack_abort_btn");

    public UiChatCorner Chat { get; } = new(640);

    public UiClanChatTabs ChatTabs => Chat.ChatTabs;

    public void SetTime(float seconds) => TimerText.Text = Localization.Format("siege_timer", (int)MathF.Ceiling(seconds));

    public void SetScore(double total, double perSecond) => (TotalDamageText.Value, TotalDPSText.Value) = (total, perSecond);

    private Image Sign() => new Image(Theme.Panel)
    {
        new Column(Space.Tight)
        {
            AttackText,
            TimerText,
            new Row { new Label(TextStyle.Muted).Localized("attack_total_damage"), TotalDamageText.Named("TotalDamageText").Grow() },
            new Row { new Label(TextStyle.Muted).Localized("info_dps"), TotalDPSText.Named("TotalDPSText").Grow() },
        },
    }.Wide(SignWidth).Padded(new Edges(Space.Wide, Space.Normal + 4));
}
