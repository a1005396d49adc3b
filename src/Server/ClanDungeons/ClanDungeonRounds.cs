namespace Morwick.Server;

/// <summary>A clan dungeon a day, from midnight to midnight UTC; each is reckoned from the moment of the request.</summary>
internal static class ClanDungeonRounds
{
    private static readonly Rounds Days = new(TimeProvider.System, new DateTime(2026, 1, 1), TimeSpan.FromDays(1));

    public static Round At(DateTime moment) => Days.At(moment);
}
