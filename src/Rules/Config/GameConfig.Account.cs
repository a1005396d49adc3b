namespace Morwick.Rules;

public sealed partial class GameConfig
{
    /// <summary>Seconds between two reports of the event score.</summary>
    public required float networkUpdateTime { get; init; }
    public required int nicknameCharactersLimit { get; init; }
    public required int autoSaveSeconds { get; init; }

    /// <summary>A pause saves only when the last save is older than this.</summary>
    public required int autoSaveMinSeconds { get; init; }

    public required float premiumFragmentBonus { get; init; }
    public required float premiumDPSBonus { get; init; }

    /// <summary>Seconds away at which to remind; the first is also the shortest absence that pays.</summary>
    public required IReadOnlyList<int> notificationOfflineBonusTimes { get; init; }
    public required IReadOnlyList<int> notificationComeBackTimes { get; init; }
    public required int offlineTimeLimit { get; init; }
    public required int offlineMinModificator { get; init; }
    public required int offlineMaxModificator { get; init; }

    public required int timeTravelRequirementLevel { get; init; }
    public required int timeTravelRequirementMinSupporterId { get; init; }
    public required int captchaRotationAngle { get; init; }

    public required int tutorialShowWeakPoint { get; init; }
    public required int tutorialShowRobot { get; init; }
    public required int tutorialShowScrolls { get; init; }
    public required int tutorialPassiveSkillsReminderLevel { get; init; }
    public required int tutorialFragmentsLevel { get; init; }
    public required int tutorialFragmentsReward { get; init; }
    public required int tutorial3ScrollsReminder { get; init; }
    public required int tutorialEndStage { get; init; }

    /// <summary>Gold for a time away: it grows in step with the time, up to the limit.</summary>
    public double GetOfflineBonus(int offlineDuration, double stageGold)
    {
        if (offlineDuration < notificationOfflineBonusTimes[0])
            return 0;

        var share = MathF.Min(1, (float)offlineDuration / offlineTimeLimit);
        return stageGold * offlineMinModificator * (share * offlineMaxModificator);
    }

    public long GetTimeTravelSupporterLevelBonus(int totalLevel) => (long)MathF.Ceiling(totalLevel / 100f);

    public long GetTimeTravelStageCompletionBonus(int stage) => (long)Math.Ceiling(Math.Pow(MathF.Ceiling(stage / 15f), 1.7f));

    /// <summary>The fragments of a time travel; <paramref name="modifier"/> is the product of all fragment bonuses.</summary>
    public TimeTravelBonus GetTimeTravelBonus(int stage, int supporterLevels, float modifier, bool isTeamAlive, int potions, bool isPremium)
    {
        var forSupporters = (long)MathF.Ceiling(modifier * GetTimeTravelSupporterLevelBonus(supporterLevels));
        var forStage = (long)MathF.Ceiling(modifier * GetTimeTravelStageCompletionBonus(stage));
        var bonus = new TimeTravelBonus(forSupporters, forStage, isTeamAlive ? forSupporters + forStage : 0, forStage * potions, 0);
        return isPremium ? bonus with { Premium = (long)(premiumFragmentBonus * bonus.Total) } : bonus;
    }
}
