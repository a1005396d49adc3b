/*
 * Draws one achievement in terms of what has been claimed, not of what has been reached.
 * UpdateCell takes the goal after the last claimed level and shows either the progress towards it,
 * a reward ready to claim, or the finished state. The button leaves the claim to the
 * GameController, whose update signal brings the cell back to UpdateCell by way of the tab.
 */
namespace Morwick;

/// <summary>An achievement: a star for each level claimed, the next goal, and the button that claims it.</summary>
public sealed class UiAchievementCell(Achievement achievement) : View
{
    private const float ButtonWidth = 168;
    private const float BarHeight = 36;
    private const float StarSide = 32;

    private readonly Image[] starImages = [.. Enumerable.Range(0, Config.achievementMaxLevel).Select(_ => new Image().Sized(StarSide))];
    private Label nameText = null!;
    private UiProgressBar progressBar = null!;
    private Label progressText = null!;
    private Button button = null!;
    private IconLabel rewardText = null!;
    private Label buttonText = null!;
    private Badge noticeIcon = null!;

    private static GameConfig Config => GameConfig.Instance;

    public void UpdateCell()
    {
        var claimed = achievement.RewardLevel;
        var isComplete = claimed >= Config.achievementMaxLevel;
        // With all levels claimed there is no next goal, so the last one stays: with 5 of 5
        // claimed, the index is 4 instead of 5.
        var threshold = achievement.conditions[Math.Min(claimed, Config.achievementMaxLevel - 1)];
        nameText.Text = Localization.Format("achievement_" + achievement.id, WithoutZeros(threshold));
        for (var i = 0; i < starImages.Length; i++)
            starImages[i].Sprite = Art.Icon(i < claimed ? "Icon_Star" : "Icon_StarOff");

        // The button and its badge go together: both are on only while a reached level is
        // unclaimed.
        button.Interactable = noticeIcon.Active = achievement.IsReward();
        (rewardText.Active, buttonText.Active) = (!isComplete, isComplete);
        // While a reward waits, the figures are hidden and the bar below is full.
        progressText.Active = !isComplete && !achievement.IsReward();
        progressText.Text = $"{achievement.Progress.ToDecimalDisplay()}/{WithoutZeros(threshold)}";
        // With goals 10 and 50, one level claimed and progress 30, the bar stands at 30 / 50 =
        // 0.6.
        progressBar.Progress = progressText.Active ? (float)(achievement.Progress / threshold) : 1;
        // Once all levels are claimed there is no next reward to look up, and the button shows the
        // completed text instead.
        if (!isComplete)
            rewardText.Text = Config.achievementRewards[claimed].ToDecimalDisplay();
    }

    protected override Element Layout() => new Card
    {
        new Row(Space.Normal)
        {
            new Image(Art.Icon("AchievementIcon_" + achievement.id)).Sized(IconSize.Medium),
            new Column(Space.Tight, Align.Center)
            {
                new Label(TextStyle.Name).As(out nameText),
                new Row(Space.Tight)
                {
                    new Row(Space.None) { starImages },
                    new UiProgressBar(height: BarHeight) { new Label(TextStyle.OutlinedSmall, Align.Center).As(out progressText) }
                        .Grow().As(out progressBar),
                },
            }.Grow(),
            new Button(ButtonStyle.Confirm.Compact, () => GameController.Instance.CollectAchievementReward(achievement.id))
            {
                new IconLabel(E_CurrencyType.Crystals, TextStyle.Outlined).As(out rewardText),
                new Label(TextStyle.OutlinedSmall, Align.Center).Localized("achievement_complete").As(out buttonText),
                new Badge().As(out noticeIcon),
            }.Named("ClaimButton").Wide(ButtonWidth).As(out button),
        },
    };

    // Goals are round figures, and "50K" reads better in a sentence than "50.00K".
    private static string WithoutZeros(double goal)
    {
        // Zeros are cut only before a unit: "50.00" with "K" becomes "50K", and "12.50" becomes
        // "12.5K". Without a unit the figures stay whole, since cutting zeros would turn "100"
        // into "1". The point goes last, so that the zeros before it survive.
        var figures = goal.ToDecimalDisplay(2, out var unit);
        return unit == "" ? figures : figures.TrimEnd('0').TrimEnd('.') + unit;
    }
}
