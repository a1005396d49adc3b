/*
 * Shows the stage title, the enemy count and the seconds left against a boss, placed by the
 * constants of UiEnemyInfoView so that they line up with its health bar. Layout builds all labels
 * once and keeps them in fields. The three virtual button methods then choose which are visible
 * through SetLayout, while the setters only change texts. Subclasses put their own controls into
 * Side and extend those methods.
 */
using System.Globalization;

namespace Morwick;

/// <summary>The stage and the count of enemies before its boss, laid around a <see cref="UiEnemyInfoView"/>.</summary>
public class UiStageInfoView : View
{
    private const float SideWidth = 200;
    private const int HurrySeconds = 5;

    private Label stageText = null!;
    private Label bossStageText = null!;
    private Element enemyCounter = null!;
    private Label enemyText = null!;
    private Label bossTimeText = null!;
    /// <summary>
    /// The second now on screen, or 0 when the label has been cleared and nothing is written yet.
    /// </summary>
    private int bossSeconds;

    /// <summary>The place beside the health bar.</summary>
    protected Element Side { get; private set; } = null!;

    protected virtual bool ShortensStageForBoss => true;

    public void SetStage(int stage) => SetStage(stage.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Both titles are written whichever is visible, so SetLayout can swap them without knowing the
    /// stage.
    /// </summary>
    public void SetStage(string stage)
    {
        stageText.Text = Localization.Format("info_stage", stage);
        bossStageText.Text = Localization.Format("info_stage_short", stage);
    }

    /// <summary>
    /// The count is capped, so 12 of 10 reads as 10 of 10.
    /// </summary>
    public void SetEnemy(int value, int max) => enemyText.Text = Localization.Format("info_enemy", Math.Min(value, max), max);

    public void SetBossTime(float time)
    {
        // Counts the running second as a whole one: 4.9 gives 5 and 0.3 gives 1, so the label
        // doesn't read 0 while time remains. Exactly 5.0 still gives 6.
        var seconds = (int)time + 1;
        // Called with a running time, this rebuilds text and colour only when the whole second
        // changes.
        if (seconds == bossSeconds)
            return;
        bossSeconds = seconds;
        bossTimeText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        bossTimeText.Color = seconds <= HurrySeconds ? Palette.Shortfall : Palette.Value;
    }

    /// <summary>A boss is being fought.</summary>
    public virtual void ShowPauseBossButton() => SetLayout(isAtBoss: true, isTimed: true);

    /// <summary>The boss has been set aside.</summary>
    public virtual void ShowResumeBossButton() => SetLayout(isAtBoss: true, isTimed: false);

    public virtual void HideBossButton() => SetLayout(isAtBoss: false, isTimed: false);

    protected override Element Layout() => new Element
    {
        new Element
        {
            new Label(TextStyle.Title, Align.Center).As(out stageText),
            new Label(TextStyle.Title, Align.Center).Hidden().As(out bossStageText),
        }.Wide(UiEnemyInfoView.BarWidth).At(Anchor.TopLeft, y: Space.Wide),
        new Label(TextStyle.Outlined, Align.End).Hidden().As(out bossTimeText)
            .Wide(UiEnemyInfoView.BarWidth - Space.Tight).At(Anchor.TopLeft, y: UiEnemyInfoView.BarTop + UiEnemyInfoView.BarHeight),
        (Side = new Element
        {
            new Image(Theme.Pill)
            {
                new Label(TextStyle.Name, Align.Center).Margined(new Edges(Space.Normal, 0, 56, 0)).As(out enemyText),
                new Image(Art.Icon("Icon_Boss")).Sized(IconSize.Small).Floating(Anchor.Right, Space.Tight),
            }.Sized(176, UiEnemyInfoView.BarHeight).At(Anchor.Left).As(out enemyCounter),
        }).Sized(SideWidth, UiEnemyInfoView.BarHeight).At(Anchor.TopLeft, UiEnemyInfoView.BarWidth + Space.Normal, UiEnemyInfoView.BarTop),
    }.Margined(new Edges(UiEnemyInfoView.Left, 0, 0, 0));

    private void SetLayout(bool isAtBoss, bool isTimed)
    {
        bossStageText.Active = isAtBoss && ShortensStageForBoss;
        // Exactly one of the two titles is visible, so this has to follow the line that decides on
        // the short one.
        stageText.Active = !bossStageText.Active;
        enemyCounter.Active = !isAtBoss;
        (bossTimeText.Active, bossTimeText.Text, bossSeconds) = (isTimed, "", 0);
    }
}
