/*
 * Fills a fixed layout with one quest's details. Show sets everything and rebuilds the reward
 * cards, while UpdateProgress changes only the state text and the bar. The view keeps no reference
 * to the quest, so the caller passes it in each time.
 */
namespace Morwick;

/// <summary>The selected quest: what to do, how far it has come, and what it pays with premium and without.</summary>
public sealed class UiQuestView : View
{
    private const float BarHeight = 52;
    private const float RewardWidth = 260;

    private Image questIcon = null!;
    private Label questName = null!;
    private Label questTask = null!;
    private Label questState = null!;
    private UiProgressBar progressBar = null!;
    private Row rewards = null!;

    public void Show(Quest quest)
    {
        (questIcon.Sprite, questName.Text, questTask.Text) = (quest.Icon, quest.Name, quest.Task);
        // Shares the path of the regular updates, so the first drawing and the later ones can't
        // differ.
        UpdateProgress(quest);

        var isPremium = DataCenter.Instance.IsPremium;
        // The number of cards depends on the quest, one for a tutorial quest and two for the
        // others, so the old ones go first.
        rewards.DestroyChildren();
        // A lit card is the one that applies to the player. Without premium the first is lit and
        // the second dimmed, and with premium it is the other way round. A tutorial quest has just
        // this card, lit in both cases.
        rewards.Add(Reward("quest_reward", quest.GetReward(isPremium: false), isDue: quest.isTutorial || !isPremium));
        if (!quest.isTutorial)
            rewards.Add(Reward("quest_reward_premium", quest.GetReward(isPremium: true), isDue: isPremium));
    }

    /// <summary>
    /// Cheap enough to call each second, since it leaves the reward cards standing.
    /// </summary>
    public void UpdateProgress(Quest quest) => (questState.Text, progressBar.Progress) = (quest.State, quest.Share);

    protected override Element Layout() => new Column(Space.Wide)
    {
        new Row(Space.Wide)
        {
            new Image().Sized(IconSize.Large).As(out questIcon),
            new Column(Space.Tight, Align.Center)
            {
                new Label(TextStyle.Heading).Colored(Palette.Name).Named("Name").As(out questName),
                new Label(TextStyle.Muted).Wrapped().As(out questTask),
            }.Grow(),
        }.Grow(),
        new Card(Space.Tight)
        {
            new UiProgressBar(height: BarHeight) { new Label(TextStyle.Outlined, Align.Center).Named("State").As(out questState) }
                .As(out progressBar),
        },
        new Row(Space.Wide, Align.Center).Named("Rewards").As(out rewards),
    };

    /// <summary>
    /// The tint covers the title and the gift alike, and isDue picks between the two configured
    /// colours.
    /// </summary>
    private static Card Reward(string titleKey, Gift gift, bool isDue) => new Card
    {
        new Column(Space.Tight)
        {
            new Label(Localization.Get(titleKey), TextStyle.Name, Align.Center),
            new UiGiftView(gift, IconSize.Medium),
        }.Tinted((isDue ? GameConfig.Instance.iconActiveColor : GameConfig.Instance.iconDisableColor).ToColor()),
    }.Wide(RewardWidth);
}
