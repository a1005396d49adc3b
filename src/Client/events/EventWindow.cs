namespace Morwick;

/// <summary>What an event's leaderboard announces.</summary>
public static class EventWindow
{
    /// <summary>The player's own rank has arrived; 0 is none.</summary>
    public static Signal<int> onReceiveCurrentRank => field ??= new();
}
