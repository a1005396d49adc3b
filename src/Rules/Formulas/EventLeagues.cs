namespace Morwick.Rules;

/// <summary>Which league of a timed event a player competes in, from the highest stage that the player ever reached.</summary>
public static class EventLeagues
{
    /// <summary>One league a thousand stages, from 1; the stages 5000 to 5999 stay in league 5, so there is no league 6.</summary>
    public static int Of(int highestStage) => highestStage is >= 5000 and <= 5999 ? 5 : (Math.Max(0, highestStage) / 1000) + 1;

    /// <summary>How many leagues the stages of the game reach, counted as the league window lists them.</summary>
    public static int Count(int maxStage) => (maxStage / 1000) + 1;
}
