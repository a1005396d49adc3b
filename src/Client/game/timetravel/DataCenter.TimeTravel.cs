namespace Morwick;

public sealed partial class DataCenter
{
    private readonly Stored<bool> isTimeTravelling = new("is_time_travelling");
    private readonly Stored<bool> isTimeTravelInDoubt = new("is_time_travel_in_doubt");
    private readonly Stored<int> timeTravelAskedTime = new("time_travel_asked_time");
    private readonly Stored<int> lastTimeTravelTime = new("last_time_travel_time");
    private readonly Stored<int> todayTimeTravelCount = new("time_travel_today_count");

    /// <summary>A travel has been booked, and the next start of the game scene has yet to finish it.</summary>
    public bool IsTimeTravelling { get => isTimeTravelling.Value; set => isTimeTravelling.Value = value; }

    /// <summary>A travel has had no answer. The server's record, saved just before, tells whether it was booked.</summary>
    public bool IsTimeTravelInDoubt { get => isTimeTravelInDoubt.Value; set => isTimeTravelInDoubt.Value = value; }

    /// <summary>Unix seconds of the network time at which the travel in doubt was asked for.</summary>
    public int TimeTravelAskedTime { get => timeTravelAskedTime.Value; set => timeTravelAskedTime.Value = value; }

    // The server counts the travels. These two (Unix seconds, and that day's count) follow it, and take its figures with its record.
    public int LastTimeTravelTime { get => lastTimeTravelTime.Value; set => lastTimeTravelTime.Value = value; }
    public int TodayTimeTravelCount { get => todayTimeTravelCount.Value; set => todayTimeTravelCount.Value = value; }

    public int TimeTravelPotionUseAmount { get; set; }

    public bool IsTimeTravelAdsWatched { get; set; }

    public bool CheckIsTimeTravelUnlocked() =>
        HeroData.Level >= Config.timeTravelRequirementLevel
        || SupporterManager.HighestSupporterId >= Config.timeTravelRequirementMinSupporterId
        // The lesson saves the following step before it sends the player back in time.
        || (TutorialController.Step == (int)E_TutorialSteps.Reach150Lvl && Statistics.TimeTravelCount == 0);

    public void UpdateTimeTravelTime()
    {
        if (LastTimeTravelTime.UnixTimeToDateTime().Date < TimeManager.Now.Date)
            TodayTimeTravelCount = 0;
    }

    public long GetTimeTravelBonus(bool isRealTravel, bool isReward) => GetTimeTravelParts(isRealTravel, isReward).Total;

    /// <summary>The fragments of a travel now. Only a real travel counts the potions, and a reward ignores the watched video.</summary>
    public TimeTravelBonus GetTimeTravelParts(bool isRealTravel, bool isReward) => Config.GetTimeTravelBonus(
        StageManager.CurrentStage,
        SupporterManager.GetSumSupporterLevel(),
        (1 + ArtifactManager.TimeTravelBonusModifier) * FragmentModifier,
        isTeamAlive: Array.TrueForAll(SupporterManager.SupporterData, supporter => supporter.IsAlive || !supporter.IsAvaliable),
        potions: isRealTravel ? Math.Max(0, TimeTravelPotionUseAmount) : 0,
        isPremium: IsPremium || (IsTimeTravelAdsWatched && !isReward));

    /// <summary>Whether a record from the server shows the travel in doubt as booked, at or after the time it was asked for.</summary>
    public bool IsTimeTravelBookedIn(Progress record) =>
        // The network clock is the server's, but read in whole seconds.
        IsTimeTravelInDoubt && record.lastTimeTravelTime + 1 >= TimeTravelAskedTime;

    /// <summary>Ends, on the server's reset record, a travel whose answer was lost, as its answer would have.</summary>
    public void FinishBookedTimeTravel()
    {
        // The record already counts the potions.
        TimeTravelPotionUseAmount = 0;
        WipeTimeTravel(isTimeTravel: true);
    }

    /// <summary>Takes back all that belongs to one run.</summary>
    public void WipeTimeTravel(bool isTimeTravel)
    {
        GoldWallet.SetReported(0);
        OfflineBonusGold = 0;
        OfflineTime = TimeManager.Now.Ticks;
        IsTimeTravelAdsWatched = false;
        IsTimeTravelInDoubt = false;

        RobotRubiesGiven = 0;
        RobotDamageModifier = 1;
        RobotSupporterUpgdateCount = 0;
        StoreDamageModifier = 1;
        StoreEnemyCountModifier = 0;
        IsGuardianShield = false;
        InstaKillMobCount = 0;
        DailyRewardGoldModifier = 0;

        SetStage(new Progress.Stage { currentStage = 1, currentEnemyNumber = 1, currentLocationId = 0 });
        HeroData.Level = 1;
        SupporterManager.HighestSupporterId = -1;
        Array.ForEach(SupporterManager.SupporterData, supporter => supporter.Wipe());
        Array.ForEach(ActiveSkillManager.ActiveSkills, skill => skill.Wipe());
        ActiveSkillManager.LastUseActiveSkillId = -1;
        ActiveSkillManager.CleaningSkills();

        if (isTimeTravel)
        {
            IsTimeTravelling = true;
            Statistics.UsedTimeTravelPotions += Math.Max(0, TimeTravelPotionUseAmount);
        }

        Prefs.Save();
    }
}
