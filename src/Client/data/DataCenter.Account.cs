namespace Morwick;

public sealed partial class DataCenter
{
    // NewbieBonus and DailyRewardGoldModifier are two names for one stored value.
    private const string SharedBonusKey = "daily_reward_gold_modifier";

    private readonly Stored<bool> isNewbie = new("is_newbie");
    private readonly Stored<long> newbieStartBoostDate = new("newbie_boost_start_date", 1);
    private readonly Stored<float> newbieBonus = new(SharedBonusKey, 1);
    private readonly Stored<float> dailyRewardGoldModifier = new(SharedBonusKey, 1);
    private readonly Stored<bool> isNicknameChangedFree = new("change_nickname_free");
    private readonly Stored<bool> dontShowLeagueButton = new("dont_show_league_button");

    /// <summary>When the server last accepted a save; the minimum date until it has in this run.</summary>
    public DateTime LastSaveTime { get; set; }

    public int GameSceneReloadCount { get; set; }

    /// <summary>The code of an opened invite link, kept until the server has taken it.</summary>
    public string InviteCode { get; set; } = "";

    public bool IsNewbie { get => isNewbie.Value; set => isNewbie.Value = value; }
    public long NewbieStartBoostDate { get => newbieStartBoostDate.Value; set => newbieStartBoostDate.Value = value; }
    public float NewbieBonus { get => newbieBonus.Value; set => newbieBonus.Value = value; }
    public float DailyRewardGoldModifier { get => dailyRewardGoldModifier.Value; set => dailyRewardGoldModifier.Value = value; }
    public bool IsNicknameChangedFree { get => isNicknameChangedFree.Value; set => isNicknameChangedFree.Value = value; }
    public bool DontShowLeagueButton { get => dontShowLeagueButton.Value; set => dontShowLeagueButton.Value = value; }

    /// <summary>Switches the newbie boost off. Through the shared value this also sets the base gold factor to 2.</summary>
    public void SwitchOffNewbieBoost()
    {
        NewbieBonus = 1;
        NewbieStartBoostDate = 0;
        IsNewbie = false;
    }
}
