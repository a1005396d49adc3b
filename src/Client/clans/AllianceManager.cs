namespace Morwick;

/// <summary>The alliance of the player's clan, the invitations it has received, and the clans it has invited. In memory only.</summary>
public sealed class AllianceManager : PersistentSingleton<AllianceManager>
{
    private const int NoAlliance = 446;

    public static Signal<Response.Alliance?> onAlliancMemberChanged => field ??= new();

    public Response.Alliance? Alliance { get; private set; }

    public Response.AllianceInvites? AllianceInvites { get; set; }

    public Response.AllianceSendedInvite? AllianceSentInvite { get; private set; }

    /// <summary>The ids of the clans that the alliance has invited, in the order of the last reply.</summary>
    public List<int> ClanInvites { get; } = [];

    /// <summary>The server answers a clan in no alliance with 446, or 429; neither is worth a word to the player.</summary>
    public ServerCall<Response.Alliance> Fetch() =>
        ServerCall.Of<Response.Alliance>(NetworkController.Instance.AllianceGet)
            .On(NoAlliance, _ => SetAlliance(null))
            .On(StatusCode.TooManyRequests, _ => SetAlliance(null))
            .Then(SetAlliance);

    public void SetAlliance(Response.Alliance? alliance)
    {
        Alliance = alliance;
        onAlliancMemberChanged.Invoke(alliance);
    }

    public void SetAllianceSentInvites(Response.AllianceSendedInvite? sent)
    {
        AllianceSentInvite = sent;
        ClanInvites.Clear();
        if (sent is not null)
            ClanInvites.AddRange(sent.invites.Select(clan => clan.id));
    }

    /// <summary>Without a clan, or as another account, nothing of an alliance may linger: its chat would stay open.</summary>
    public void Forget()
    {
        SetAlliance(null);
        AllianceInvites = null;
        SetAllianceSentInvites(null);
    }
}
