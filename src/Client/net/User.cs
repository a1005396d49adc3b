namespace Morwick;

/// <summary>The account as the device remembers it.</summary>
public static class User
{
    private static readonly Stored<int> id = new("user_id");
    private static readonly Stored<string> sessionKey = new("user_session_key", "");
    private static readonly Stored<string> nickname = new("user_name", "");
    private static readonly Stored<string> socialName = new("user_social_name", "");
    private static readonly Stored<string> socialType = new("user_social_type", "");
    private static readonly Stored<string> socialToken = new("user_social_token", "");
    private static readonly Stored<string> signInTicket = new("sign_in_ticket", "");
    private static readonly Stored<string> email = new("user_email", "");
    private static readonly Stored<string> lastAppVersion = new("last_app_version", "");
    private static readonly Stored<int> rateApp = new("rate_app");
    private static readonly Stored<long> nextRateUsShowTime = new("next_rate_us_show_time");
    private static readonly Stored<bool> isCollectStarterPack = new("is_collect_starter_pack");
    private static readonly Stored<bool> isChatBanned = new("chat_banned");
    private static readonly Stored<bool> isPrivacyAccepted = new("privacy_accepted");

    /// <summary>0 until the device has an account.</summary>
    public static int Id { get => id.Value; set => id.Value = value; }

    public static string SessionKey { get => sessionKey.Value; set => sessionKey.Value = value; }

    public static string Nickname { get => nickname.Value; set => nickname.Value = value; }

    public static string SocialName { get => socialName.Value; set => socialName.Value = value; }

    public static string ShownName => Nickname.Length > 0 ? Nickname : SocialName;

    /// <summary>The name of the linked service's <see cref="E_SocialType"/> member; empty for a guest.</summary>
    public static string SocialType { get => socialType.Value; set => socialType.Value = value; }

    /// <summary>The id of the linked identity; empty for a guest.</summary>
    public static string SocialToken { get => socialToken.Value; set => socialToken.Value = value; }

    /// <summary>The proof of this device's sign-in. It belongs to the person, not to the game account, so no wipe touches it.</summary>
    public static string SignInTicket { get => signInTicket.Value; set => signInTicket.Value = value; }

    public static string Email { get => email.Value; set => email.Value = value; }

    public static string LastAppVersion { get => lastAppVersion.Value; set => lastAppVersion.Value = value; }

    /// <summary>The stars given; 0 until the player has rated the game.</summary>
    public static int RateApp { get => rateApp.Value; set => rateApp.Value = value; }

    /// <summary>In ticks.</summary>
    public static long NextRateUsShowTime { get => nextRateUsShowTime.Value; set => nextRateUsShowTime.Value = value; }

    public static bool IsCollectStarterPack { get => isCollectStarterPack.Value; set => isCollectStarterPack.Value = value; }

    public static bool IsChatBanned { get => isChatBanned.Value; set => isChatBanned.Value = value; }

    public static bool IsPrivacyAccepted { get => isPrivacyAccepted.Value; set => isPrivacyAccepted.Value = value; }
}
