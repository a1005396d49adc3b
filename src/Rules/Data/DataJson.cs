using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>
/// What the reader of the data files knows of their records, written at build time: a start then neither inspects them nor emits
/// code to read them. A member with a default of its own has a setter, as this reader would give an init-only member that an entry
/// leaves out its type's default rather than the record's.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(SiegeContent))]
[JsonSerializable(typeof(AchievementDefinition[]))]
[JsonSerializable(typeof(ActiveSkillDefinition[]))]
[JsonSerializable(typeof(ActivityBonusDefinition[]))]
[JsonSerializable(typeof(ArtifactDefinition[]))]
[JsonSerializable(typeof(ChestDefinition[]))]
[JsonSerializable(typeof(ClanSkillDefinition[]))]
[JsonSerializable(typeof(DailyQuestDefinition[]))]
[JsonSerializable(typeof(Dungeon[]))]
[JsonSerializable(typeof(EnemyDefinition[]))]
[JsonSerializable(typeof(EventLeagueDefinition[]))]
[JsonSerializable(typeof(InterstitialReward[]))]
[JsonSerializable(typeof(LetterDefinition[]))]
[JsonSerializable(typeof(LimitedRewardDefinition[]))]
[JsonSerializable(typeof(Location[]))]
[JsonSerializable(typeof(LoginRewardDefinition[]))]
[JsonSerializable(typeof(PassiveSkill[]))]
[JsonSerializable(typeof(ResourceDefinition[]))]
[JsonSerializable(typeof(RobotEffect[]))]
[JsonSerializable(typeof(SkinDefinition[]))]
[JsonSerializable(typeof(SkinSetDefinition[]))]
[JsonSerializable(typeof(StoreItemDefinition[]))]
[JsonSerializable(typeof(SupporterDefinition[]))]
[JsonSerializable(typeof(TutorialQuestDefinition[]))]
[JsonSerializable(typeof(WordDefinition[]))]
[JsonSerializable(typeof(float[]))]
[SuppressMessage("ApiDesign", "RS0030", Justification = "The written code formats its own messages.")]
internal sealed partial class DataJson : JsonSerializerContext;
