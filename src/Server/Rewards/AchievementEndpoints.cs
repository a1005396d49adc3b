namespace Morwick.Server;

/// <summary>Pays each level of an achievement once, in order. The counters behind them are the device's.</summary>
internal sealed class AchievementEndpoints : IFeature
{
    public void Map(Routes routes) => routes.Signed.Post<ClaimFields>("users/achievementComplete", Claim);

    private static Response.DropReward Claim(SignedCall call, ClaimFields fields)
    {
        var achievement = Item.Achievement(fields.Id);
        var isNext = fields.Level == call.Ledger[achievement] + 1;
        Refusal.Unless(isNext && fields.Level <= call.Config.achievementMaxLevel, StatusCode.NothingToClaim);
        call.Ledger.Set(achievement, fields.Level);
        return call.Ledger.GrantDrop(Item.Crystals, call.Config.achievementRewards[fields.Level - 1]);
    }

    private sealed record ClaimFields(int Id, int Level);
}
