namespace Morwick.Rules;

/// <summary>Everything in content/data, read-only. A feature adds its file with one property in a part of its own.</summary>
public sealed partial class GameData(DataFiles files) : SingletonAsset<GameData>
{
    private readonly DataFiles read = files;

    public GameConfig Config { get; } = files.Record<GameConfig>("config.json");

    public IReadOnlyList<Location> Locations { get; } = files.Table<Location>("locations.json", Location.CheckAll);

    public IReadOnlyList<EnemyDefinition> Enemies { get; } = files.Table<EnemyDefinition>("enemies.json");

    public IReadOnlyList<SupporterDefinition> Supporters { get; } =
        files.Table<SupporterDefinition>("supporters.json", (check, all) => check.RequireCount(all, check.Config.supporterCount));

    public IReadOnlyList<PassiveSkill> PassiveSkills { get; } =
        files.Table<PassiveSkill>("passive-skills.json", (check, all) => check.RequireCount(all, PassiveSkill.KindCount));

    public IReadOnlyList<ActiveSkillDefinition> ActiveSkills { get; } =
        files.Table<ActiveSkillDefinition>("active-skills.json", (check, all) => check.RequireCount(all, check.Config.activeSkillCount));

    public IReadOnlyList<RobotEffect> RobotEffects { get; } =
        files.Table<RobotEffect>("robot-effects.json", (check, all) => check.RequireCount(all, RobotEffect.Count));

    public IReadOnlyList<Dungeon> Dungeons { get; } =
        files.Table<Dungeon>("dungeons.json", (check, all) => check.RequireCount(all, Dungeon.Count));

    /// <summary>Reads every data file; <paramref name="open"/> is given a bare file name such as "config.json".</summary>
    /// <exception cref="InvalidDataException">A file is malformed, lacks a key or has an unknown one.</exception>
    public static GameData Load(Func<string, Stream> open) => new(new DataFiles(open));

    /// <summary>Makes this the data behind <c>GameData.Instance</c> and <c>GameConfig.Instance</c>.</summary>
    public void Install()
    {
        Instance = this;
        GameConfig.Instance = Config;
    }

    public ContentCheck Check() => new(this, read);
}
