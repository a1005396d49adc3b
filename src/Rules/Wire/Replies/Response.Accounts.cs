using System.Text.Json.Serialization;

namespace Morwick.Rules;

public static partial class Response
{
    public sealed class UserBody : Body<User>;

    public sealed class UserCodeBody : Body<UserCode>;

    public sealed class UserDataBody : Body<UserData>;

    public sealed class ProgressBody : Body<ProgressProgress>;

    /// <summary>An account, with the session key of this device.</summary>
    public sealed class User
    {
        public string session_key = "";
        public int user_id;
        public string user_name = "";
        public string user_social_name = "";
    }

    /// <summary>The value from which the request counter goes on.</summary>
    public sealed class UserCode
    {
        [JsonRequired] public long secret;
    }

    /// <summary>What the server knows of the player, other than balances and the saved game.</summary>
    public sealed class UserData
    {
        public string name = "";
        public string social_name = "";
        public bool block_pm;
        public int last_premium_account_time;
        public int last_time_update;
        public bool block_chat;
        public UserSkins[] skins = [];
        public UserAchievements[] achievements = [];
        public UserEquippedSkins equipped_skins = new();
    }

    /// <summary>The owned copies of one skin.</summary>
    public sealed class UserSkins
    {
        public int id;
        public int count;
    }

    /// <summary>The reward level reached in one achievement.</summary>
    public sealed class UserAchievements
    {
        public int id;
        public int level;
    }

    /// <summary>The skin worn in each slot.</summary>
    public sealed class UserEquippedSkins
    {
        public int head_id;
        public int body_id;
        public int weapon_id;
        public int arm_id;
        public int leg_id;
    }

    /// <summary>The saved game. It is required, since a blank one would wipe the device.</summary>
    public sealed class ProgressProgress
    {
        [JsonRequired] public Progress progress = new();
    }
}
