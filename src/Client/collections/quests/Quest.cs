namespace Morwick;

/// <summary>A goal with a reward. A tutorial quest keeps its state in the preferences, a daily one in memory.</summary>
public sealed class Quest
{
    public required int id { get; init; }
    public required E_QuestType questType { get; init; }
    public required double questTargetValue { get; init; }
    public bool isTutorial { get; init; }

    public double CurrentValue
    {
        get => isTutorial ? Prefs.Store.Get(ValueKey, 0d) : field;
        set
        {
            field = value;
            Store(ValueKey, value);
        }
    }

    public E_QuestStatus QuestStatus
    {
        get => isTutorial ? (E_QuestStatus)Prefs.Store.Get(StatusKey, (int)E_QuestStatus.NotAvailable) : field;
        set
        {
            field = value;
            Store(StatusKey, (int)value);
        }
    }

    private string ValueKey => field ??= $"quest_value_{id}";

    private string StatusKey => field ??= $"quest_status_{id}";

    private void Store<T>(string key, T value)
    {
        if (isTutorial)
        {
            Prefs.Store.Set(key, value);
        }
    }
}
