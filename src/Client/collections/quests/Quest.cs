/*
 * Holds one quest's goal, progress, status and reward. The constructor chooses where the state
 * lives: a tutorial definition creates the stored values, a server record leaves them null, and
 * the CurrentValue and QuestStatus properties hide the difference. QuestManager moves the status
 * along; this class doesn't compare the value with the target itself.
 */
namespace Morwick;

/// <summary>A goal with a reward. A tutorial quest keeps its state in the preferences, a daily one in memory.</summary>
public sealed class Quest
{
    /// <summary>
    /// Both are null for a daily quest, and that null is what sends the properties to the plain
    /// fields below.
    /// </summary>
    private readonly Stored<double>? storedValue;
    private readonly Stored<int>? storedStatus;
    private double currentvalue;
    private E_QuestStatus questStatus;

    public Quest(TutorialQuestDefinition definition)
    {
        (id, questType, questTargetValue) = (definition.id, definition.questType, definition.target);
        (rewardType, normalReward, premiumReward) = (definition.rewardType, definition.reward, definition.reward);
        isTutorial = true;
        storedValue = new Stored<double>($"quest_value_{id}");
        // A tutorial quest with nothing saved starts as NotAvailable, which QuestManager.Init
        // skips.
        storedStatus = new Stored<int>($"quest_status_{id}", (int)E_QuestStatus.NotAvailable);
    }

    public Quest(Response.DailyQuest record)
    {
        (id, questType, questTargetValue) = (record.id, (E_QuestType)record.type_id, record.target_value);
        (rewardType, normalReward, premiumReward) = ((E_CurrencyType)record.reward_type, record.normal_reward, record.premium_reward);
        (CurrentValue, QuestStatus) = (record.current_value, (E_QuestStatus)record.status);
    }

    public int id { get; }
    public E_QuestType questType { get; }
    public double questTargetValue { get; }
    public bool isTutorial { get; }
    public E_CurrencyType rewardType { get; }
    public int normalReward { get; }
    public int premiumReward { get; }

    /// <summary>The progress has changed since the server last heard of it.</summary>
    public bool IsSyncNeed { get; set; }

    /// <summary>Its reward has been asked for, whatever came of that.</summary>
    public bool IsClaimSent { get; set; }

    public double CurrentValue
    {
        // The stored value wins if there is one. The plain field starts at 0 in each new object,
        // so for a tutorial quest it may lag behind what was saved.
        get => storedValue?.Value ?? currentvalue;
        set
        {
            currentvalue = value;
            storedValue?.Value = value;
        }
    }

    public E_QuestStatus QuestStatus
    {
        get => (E_QuestStatus?)storedStatus?.Value ?? questStatus;
        set
        {
            questStatus = value;
            storedStatus?.Value = (int)value;
        }
    }

    public bool IsCollectingItems => questType.Item != QuestTypes.NoItem;

    /// <summary>Still to be finished, or finished with its reward waiting.</summary>
    public bool IsOpen => QuestStatus is E_QuestStatus.Available or E_QuestStatus.Complete;

    public string Name => Localization.Get($"quest_name_{(int)questType}");

    /// <summary>
    /// Marks the quest as untold, even if the value is the same. Assigning CurrentValue directly
    /// leaves the mark alone, which is how the server's own figures are taken in.
    /// </summary>
    public void SetValue(double value)
    {
        IsSyncNeed = true;
        CurrentValue = value;
        if (Log.IsEnabled)
            Log.Debug(FormattableString.Invariant($"{questType} : {value}"));
    }

    /// <summary>
    /// A tutorial quest pays the same either way, as its constructor sets both rewards from one
    /// figure.
    /// </summary>
    public Gift GetReward(bool isPremium) => new(rewardType, isPremium ? premiumReward : normalReward);
}
