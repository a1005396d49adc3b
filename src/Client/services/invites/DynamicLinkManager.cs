namespace Morwick;

/// <summary>Makes a player's invitation link, and reads the one that the game was started with.</summary>
public sealed class DynamicLinkManager : PersistentSingleton<DynamicLinkManager>
{
    private const string Parameter = "invite_code";

    public static Signal<string> onInviteCodeReceived => field ??= new();

    public static string BASE_LINK => $"{Config.DEVELOPER_SITE_URL.TrimEnd('/')}/?{Parameter}=user_";

    /// <summary>The code in a link's first parameter, if that is an invitation.</summary>
    public static string? ReadInviteCode(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address)
        && address.Query.TrimStart('?').Split('&')[0].Split('=') is [Parameter, not "" and var code, ..]
            ? code
            : null;

    /// <summary>The link is put together here each time, so it always names the account that asks.</summary>
    public void GetShortLink(string inviteCode, Action<string> success, Action fail)
    {
        if (Uri.TryCreate(BASE_LINK + inviteCode, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            success(link.AbsoluteUri);
        else
            fail();
    }

    protected override void Start()
    {
        if (Application.Platform.Shell.LaunchLink is not { } link)
            return;

        Log.Debug("Received dynamic link " + link);
        if (ReadInviteCode(link) is { } code)
            onInviteCodeReceived.Invoke(code);
    }
}
