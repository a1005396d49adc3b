namespace Morwick;

/// <summary>The week's login rewards.</summary>
public sealed class DailyRewardManager;
