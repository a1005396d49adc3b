namespace Morwick;

/// <summary>
/// Every feature of the game; adding one is a line here. Their buttons stand down the battlefield's edge in this order, and
/// their parts of the reset run in it too.
/// </summary>
public sealed class Features
{
    private readonly Feature[] all =
    [
        new AccountFeature(),
        new TimeTravelFeature(),
        new QuestsFeature(),
        new StoreFeature(),
        new WordsFeature(),
        new SiegeFeature(),
        new EventsFeature(),
        new ChatFeature(),
        new RobotFeature(),
        new OfflineFeature(),
        new DailyFeature(),
        new GiftsFeature(),
        new AchievementsFeature(),
        new ArtifactsFeature(),
        new InventoryFeature(),
        new SupportersFeature(),
        new SkillsFeature(),
        new BossFeature(),
        new DungeonsFeature(),
        new ClanDungeonFeature(),
        new ClansFeature(),
        new TutorialFeature(),
    ];

    public void Wipe(bool withUser)
    {
        foreach (var feature in all)
            feature.Wipe(withUser);
    }

    public void Save(Progress progress)
    {
        foreach (var feature in all)
            feature.Save(progress);
    }

    public void Load(Progress progress, bool isAll)
    {
        foreach (var feature in all)
            feature.Load(progress, isAll);
    }

    /// <summary>In the order of their slots; steps of one slot in the order of their features.</summary>
    public IEnumerable<SyncStep> SyncSteps(GameController game) => all.SelectMany(feature => feature.SyncSteps(game)).OrderBy(step => step.Slot);

    public UiFeatureButton[] FeatureButtons(InterfaceController hud) => [.. all.SelectMany(feature => feature.FeatureButtons(hud))];

    public IEnumerable<Window> Windows(string scenePath) => all.SelectMany(feature => feature.Windows(scenePath));

    public IEnumerable<IEffectSource> EffectSources() => all.SelectMany(feature => feature.EffectSources());

    public void OnGameStart(GameController game)
    {
        foreach (var feature in all)
            feature.OnGameStart(game);
    }
}
