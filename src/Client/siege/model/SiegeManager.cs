namespace Morwick;

/// <summary>The siege that the player's clan takes part in, and its way from waiting to running to over by the server's clock.</summary>
public sealed class SiegeManager
{
    public static Signal<E_SiegeStatus> onSiegeStatusChanged => field ??= new();

    public static Siege? Siege { get; private set; }

    /// <summary>Indexed by <see cref="E_SiegeRewardType"/>.</summary>
    public static IReadOnlyList<Gift> SiegeRewards =>
        [.. GameData.Instance.Siege.siegeRewards.Select(reward => new Gift(reward.rewardType, reward.value))];

    public static void SetSiege(Siege? siege) => Siege = siege;

    public static void SetSiegeStatus(E_SiegeStatus status)
    {
        Siege?.SetStatus(status);
        onSiegeStatusChanged.Invoke(status);
    }

    /// <summary>Before it starts and after it ends, a siege concerns the clan's leaders alone.</summary>
    public static bool CheckIsJoin() =>
        Siege is { IsJoin: true }
            && (Siege.Status == E_SiegeStatus.Start || ClanManager.Instance.IsOwner || ClanManager.Instance.IsCoowner);

    /// <summary>The place of the fight, by the stars of the besieged building; the first for a building that the game doesn't know.</summary>
    public int GetLocationId()
    {
        var stars = DataCenter.Instance.BuildingManager.GetBuilding(Siege?.Building?.id ?? 0)?.buildingInfo.stars ?? 1;
        var locations = GameConfig.Instance.siegeLocationIds;
        return locations[Math.Clamp(stars, 1, locations.Count) - 1];
    }

    /// <summary>
    /// What the clan's siege calls the player back for, with the seconds until then: its start, or once it runs its end and the next
    /// attack. A moment already past gives a delay below zero.
    /// </summary>
    public static IEnumerable<(string Subject, int Seconds)> Reminders(DateTime now)
    {
        if (Siege is not { } siege || !CheckIsJoin())
            yield break;
        if (siege.Status == E_SiegeStatus.Wait)
        {
            yield return ("siege_start", (int)(siege.StartTime - now).TotalSeconds);
        }
        else if (siege.Status == E_SiegeStatus.Start)
        {
            yield return ("siege_end", (int)(siege.EndTime - now).TotalSeconds);
            if (siege.RemainsAttack > 0 && now < siege.AttackCooldown)
                yield return ("siege_attack", (int)(siege.AttackCooldown - now).TotalSeconds);
        }
    }

    /// <summary>One step a second at most, and only once the clock is strictly past the moment.</summary>
    public static void UpdateStatus()
    {
        if (Siege is not { } siege || TimeManager.Instance is null)
            return;
        var now = TimeManager.Now;
        if (siege.Status == E_SiegeStatus.Start && now > siege.EndTime)
            SetSiegeStatus(E_SiegeStatus.End);
        else if (siege.Status == E_SiegeStatus.Wait && now > siege.StartTime)
            SetSiegeStatus(E_SiegeStatus.Start);
    }
}
