namespace Morwick.Server;

/// <summary>
/// The alliance of the player's clan. No clan can found or join one yet, so every clan has none, which the game hears as 446; no
/// success stands for "no alliance".
/// </summary>
internal sealed class AllianceEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Get("clans/alliance/getCurrent", call => throw new Refusal(StatusCode.NoAlliance));
        routes.Signed.Get("clans/alliance/getInvites", GetInvitations);
    }

    private static Response.AllianceInvites GetInvitations(SignedCall call)
    {
        Refusal.Unless(call.OwnClan(ClanRole.Member).Any(), StatusCode.Changed);
        return new Response.AllianceInvites();
    }
}
