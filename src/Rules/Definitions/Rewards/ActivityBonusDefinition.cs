namespace Morwick.Rules;

/// <summary>A gift for having played so many seconds in one day.</summary>
public sealed record ActivityBonusDefinition(int id, int seconds, Reward reward) : IDefinition
{
    public const int Count = 5;

    public void Check(ContentCheck check) => reward.Check(check);

    internal static void CheckAll(ContentCheck check, IReadOnlyList<ActivityBonusDefinition> entries)
    {
        check.RequireCount(entries, Count);
        check.RequireAscending([.. entries.Select(entry => entry.seconds)], nameof(seconds));
    }
}
