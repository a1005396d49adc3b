namespace Morwick.Rules;

public static partial class Response
{
    public sealed class DropRewardBody : Body<DropReward>;

    public sealed class DropRewardsBody : Body<DropReward[]>;

    public sealed class AdsRewardBody : Body<AdsReward>;

    /// <summary>A booked amount; the id is a currency's, a resource's or a special artifact's, as the type says.</summary>
    public sealed class DropReward
    {
        public const int CurrencyType = 0;
        public const int ResourceType = 1;
        public const int SpecialArtifactType = 2;

        public int reward_type;
        public int reward_id;
        public double reward_value;
    }

    /// <summary>The currency and the amount booked for an advertisement.</summary>
    public sealed class AdsReward
    {
        public int reward_type;
        public double reward_value;
        public int cooldown;
    }
}
