/*
 * Gathers the scene paths, ad limits, links and service keys. Paths and limits are fixed at
 * compile time, while links and keys are properties that ask the environment first. A link that
 * isn't set falls back to a server page, and to an empty string when there is no server; a key
 * falls back to the default beside it. Apart from the rewarded video key, these properties look
 * the variable up again on each read.
 */
namespace Morwick;

/// <summary>The constants of the build. Links and keys are settings: the environment variable "MORWICK_" + name gives one.</summary>
public static partial class Config
{
    /// <summary>
    /// A const is copied into the code that uses it, so another assembly keeps the old path until
    /// it is rebuilt.
    /// </summary>
    public const string SCENE_MAIN_PATH = "Scenes/MainScene";
    public const string SCENE_COMICS_PATH = "Scenes/ComicsScene";
    public const string SCENE_LOADING_PATH = "Scenes/LoadingScene";
    public const string SCENE_GAME_PATH = "Scenes/GameScene";
    public const string SCENE_CLAN_PATH = "Scenes/ClanScene";
    public const string SCENE_DUNGEON_PATH = "Scenes/DungeonScene";
    public const string SCENE_CLAN_DUNGEON_PATH = "Scenes/ClanDungeonScene";
    public const string SCENE_DUNGEON_MENU_PATH = "Scenes/DungeonMenuScene";
    public const string SCENE_SIEGE_PATH = "Scenes/SiegeScene";

    public const int ADS_LIMIT_MAX = StoreRules.VideosPerHour;
    /// <summary>
    /// The limit above is a count per hour and this is an hour in seconds, so changing one alone
    /// would break the pairing.
    /// </summary>
    public const int ADS_LIMIT_INTERVAL = 3600;

    /// <summary>
    /// The property's own name forms the variable, here MORWICK_PRIVACY_POLICY_URL. Renaming a
    /// property therefore renames its setting, and a deployment that still uses the old name
    /// silently gets the fallback.
    /// </summary>
    public static string PRIVACY_POLICY_URL => Link(nameof(PRIVACY_POLICY_URL), ServerSettings.PrivacyPage);
    public static string TERMS_OF_USE_URL => Link(nameof(TERMS_OF_USE_URL), ServerSettings.TermsPage);
    public static string YOUTUBE_URL => Link(nameof(YOUTUBE_URL), ServerSettings.ChannelPage);
    public static string MORE_GAMES_URL => Link(nameof(MORE_GAMES_URL), ServerSettings.GamesPage);
    /// <summary>
    /// With no page named, Link falls back to the server's about page.
    /// </summary>
    public static string DEVELOPER_SITE_URL => Link(nameof(DEVELOPER_SITE_URL));
    public static string SOCIAL_GROUP_URL => Link(nameof(SOCIAL_GROUP_URL), ServerSettings.CommunityPage);
    public static string SOCIAL_GAMES_URL => Link(nameof(SOCIAL_GAMES_URL), ServerSettings.CataloguePage);
    public static string STORE_APP_URL => Link(nameof(STORE_APP_URL));

    public static string AD_MEDIATION_SDK_KEY => Setting(nameof(AD_MEDIATION_SDK_KEY)) ?? "";
    public static string AD_MEDIATION_INTERSTITIAL_KEY => Setting(nameof(AD_MEDIATION_INTERSTITIAL_KEY)) ?? "interstitial";
    /// <summary>
    /// Kept from the first read on, so a variable changed later in the same process has no effect
    /// here.
    /// </summary>
    public static string AD_MEDIATION_REWARDED_VIDEO_KEY => field ??= Setting(nameof(AD_MEDIATION_REWARDED_VIDEO_KEY)) ?? "rewarded";

    // Accounts of services that the desktop game doesn't use; a deployment may still carry them.
    public static string AD_MEDIATION_REPORTING_KEY => Setting(nameof(AD_MEDIATION_REPORTING_KEY)) ?? "";
    public static string ATTRIBUTION_DEVELOPER_KEY => Setting(nameof(ATTRIBUTION_DEVELOPER_KEY)) ?? "";
    public static string APP_METRICS_KEY => Setting(nameof(APP_METRICS_KEY)) ?? "";
    public static string SECOND_AD_NETWORK_APP_ID => Setting(nameof(SECOND_AD_NETWORK_APP_ID)) ?? "";
    public static string SECOND_AD_NETWORK_INTERSTITIAL_KEY => Setting(nameof(SECOND_AD_NETWORK_INTERSTITIAL_KEY)) ?? "";
    public static string SECOND_AD_NETWORK_REWARDED_VIDEO_KEY => Setting(nameof(SECOND_AD_NETWORK_REWARDED_VIDEO_KEY)) ?? "";
    public static string ENGINE_ADS_GAME_ID => Setting(nameof(ENGINE_ADS_GAME_ID)) ?? "";
    public static string PUBLISHER_SITE_URL => Link(nameof(PUBLISHER_SITE_URL));
    public static string PUBLISHER_GROUP_URL => Link(nameof(PUBLISHER_GROUP_URL));

    /// <summary>
    /// Yields null when the variable isn't set, which is what lets the callers' ?? pick their
    /// fallback.
    /// </summary>
    private static string? Setting(string name) => Environment.GetEnvironmentVariable("MORWICK_" + name);

    /// <summary>A link that isn't set leads to a page of the game's own server.</summary>
    private static string Link(string name, string page = ServerSettings.AboutPage) =>
        Setting(name) ?? Application.Server?.PageUrl(page) ?? "";
}
