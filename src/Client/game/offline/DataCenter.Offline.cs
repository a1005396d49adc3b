namespace Morwick;

public sealed partial class DataCenter
{
    private readonly Stored<long> offlineTime = new("offline_time");

    /// <summary>Gold for the time away that waits to be collected, or 0.</summary>
    public static double OfflineBonusGold { get; set; }

    /// <summary>The time away for which <see cref="OfflineBonusGold"/> pays.</summary>
    public static int OfflineBonusSeconds { get; set; }

    /// <summary>The time away has been looked at since the game was started or last resumed.</summary>
    public static bool IsCheckOfflineBonus { get; set; }

    /// <summary>The ticks from which the time away is counted.</summary>
    public long OfflineTime { get => offlineTime.Value; set => offlineTime.Value = value; }

    /// <summary>The ticks from which the next start would pay all that is still owed, were the game to end now.</summary>
    public long UnpaidSince => TutorialController.IsCompleteBasicTutorial && !IsCheckOfflineBonus
        ? OfflineTime
        : TimeManager.Now.Ticks - (OfflineBonusGold > 0 ? OfflineBonusSeconds * TimeSpan.TicksPerSecond : 0);

    public int GetOfflineTimeSeconds() => int.CreateSaturating((TimeManager.Now - OfflineTime.ToDateTime()).TotalSeconds);

    public double CalculateOfflineBonus(int offlineDuration, int stage) =>
        Config.GetOfflineBonus(offlineDuration, TotalStageMonsterGold(stage));
}
