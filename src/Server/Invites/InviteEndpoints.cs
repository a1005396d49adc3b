using System.Globalization;

namespace Morwick.Server;

/// <summary>Takes the code of an opened invite link.</summary>
internal sealed class InviteEndpoints : IFeature
{
    private const string CodePrefix = "user_";

    public void Map(Routes routes) => routes.Signed.Post<InviteFields>("users/setInviteCode", SetInviteCode);

    // A useless code is accepted too: the client resends a refused one for ever.
    private static void SetInviteCode(SignedCall call, InviteFields fields)
    {
        var code = fields.InviteCode;
        if (!code.StartsWith(CodePrefix, StringComparison.Ordinal)
            || !int.TryParse(code.AsSpan(CodePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var inviterId))
            return;
        if (inviterId != call.Player.Id && call.Db.Set<Player>().Any(player => player.Id == inviterId))
            call.OwnRow(id => new Invitation { PlayerId = id, InviterId = inviterId }).PayOnce(call);
    }

    private sealed record InviteFields([MaxLength(8192)] string InviteCode);
}
