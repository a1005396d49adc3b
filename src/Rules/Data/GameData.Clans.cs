namespace Morwick.Rules;

public sealed partial class GameData
{
    /// <summary>Every clan's skills, in the order in which the server lists them.</summary>
    public IReadOnlyList<ClanSkillDefinition> ClanSkills { get; } =
        files.Table<ClanSkillDefinition>("clan-skills.json", ClanSkillDefinition.CheckAll);
}
