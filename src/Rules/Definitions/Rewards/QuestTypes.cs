using static Morwick.Rules.E_QuestType;

namespace Morwick.Rules;

/// <summary>How the kinds of quest relate to each other and to the quest items.</summary>
public static class QuestTypes
{
    public const int NoItem = -1;

    /// <summary>By the id of the item that each gathers.</summary>
    private static readonly E_QuestType[] collecting = [CollectBones, CollectPoisons, CollectLocks, CollectScales, CollectSpears];

    private static readonly (E_QuestType Small, E_QuestType Large)[] pairs =
    [
        (CollectPoisons, LargeCollectPoisons),
        (CollectBones, LargeCollectBones),
        (CollectSpears, LargeCollectSpears),
        (CollectScales, LargeCollectScales),
        (CollectLocks, LargeCollectLocks),
        (CompleteClanDungeon, LargeCompleteClanDungeon),
        (DoTimeTravel, LargeDoTimeTravel),
        (UseActiveSkills, LargeUseActiveSkills),
        (UseWeakPoints, LargeUseWeakPoints),
        (UpgradeSupporters, LargeUpgradeSupporters),
        (CompleteLevels, LargeCompleteLevels),
    ];

    private static readonly Dictionary<E_QuestType, E_QuestType> largeOf = pairs.ToDictionary(pair => pair.Small, pair => pair.Large);
    private static readonly Dictionary<E_QuestType, E_QuestType> smallOf = pairs.ToDictionary(pair => pair.Large, pair => pair.Small);

    extension(E_QuestType type)
    {
        /// <summary>The longer quest that the same deed advances, or <see cref="Null"/>.</summary>
        public E_QuestType Large => largeOf.GetValueOrDefault(type, Null);

        /// <summary>The same for a quest and its longer variant.</summary>
        public E_QuestType Family => smallOf.GetValueOrDefault(type, type);

        /// <summary>The quest item that it gathers, or <see cref="NoItem"/>.</summary>
        public int Item => Array.IndexOf(collecting, type.Family);

        public bool NeedsClanOrEvent =>
            type.Family is EnterEvent or EnterTop100Event or CompleteClanDungeon or HelpAlliance or SiegeDealDamage or SiegeCompleteAttacks;
    }

    public static E_QuestType Collecting(int itemId) => itemId >= 0 && itemId < collecting.Length ? collecting[itemId] : Null;

    internal static void RequireQuest(this ContentCheck check, E_QuestType questType, double target)
    {
        check.Require(questType != Null, "must name a goal");
        check.Require(target > 0, "must be above 0");
        check.Texts($"quest_name_{(int)questType}", $"quest_task_{(int)questType}", $"quest_state_{(int)questType}");
    }
}
