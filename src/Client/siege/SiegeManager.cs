namespace Morwick;

/// <summary>The siege that the player's clan takes part in.</summary>
public sealed partial class SiegeManager
{
    public static Signal<E_SiegeStatus> onSiegeStatusChanged => field ??= new();

    public static Siege? Siege { get; private set; }

    public static void SetSiege(Siege? siege) => Siege = siege;

    public int BuildingStars { get; set; } = 1;

    /// <summary>Before it starts and after it ends, a siege concerns the clan's leaders alone.</summary>
    public static bool CheckIsJoin() =>
        Siege is { IsJoin: true }
            && (Siege.Status == E_SiegeStatus.Start || ClanManager.Instance.IsOwner || ClanManager.Instance.IsCoowner);

    public int GetLocationId() => GameConfig.Instance.siegeLocationIds[BuildingStars - 1];
}
