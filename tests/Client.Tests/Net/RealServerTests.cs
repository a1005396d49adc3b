/*
 * Sends the client's requests to a game server running in the same process and feeds its replies
 * back to the client. The rig catches each call that NetworkController makes, HttpTransport
 * exchanges it with the server, and the rig's Answer hands over the reply. The requests form one
 * session on one account, so each builds on what the earlier ones left behind.
 */
using Morwick.Server;

namespace Morwick.Tests;

public sealed class RealServerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morwick-");
    private readonly HttpTransport http = new();
    private readonly GameServer server;
    private readonly NetworkRig rig;

    public RealServerTests()
    {
        server = GameServer.Start(new ServerOptions { Data = folder.FullName, AllowMinting = true });
        rig = new NetworkRig(server.Settings);
    }

    public void Dispose()
    {
        // The server keeps its data in the folder, so it is stopped before the folder is deleted.
        rig.Dispose();
        http.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_server_understands_the_requests_and_the_client_their_replies()
    {
        const E_SocialType service = E_SocialType.playGames;
        var network = NetworkController.Instance;
        // An empty placeholder until SignIn replaces it. The lambdas capture the variable and not
        // its value, so the later social requests send the id and name that the server returned.
        var identity = new Response.SignIn();
        var game = new Progress { stage = { currentStage = 30 }, supporters = [new()] };
        // The order matters. CreateUser stores the session key that GetCode passes on, and GetCode
        // sets the secret for the calls after it. SignIn needs the name and password from
        // Register. The values read back depend on it too: progress is saved at stage 30, and
        // after the time travel check it is read as stage 1 with 12 fragments. Two potions are
        // granted, and one is left when the currencies are read.
        Action<Action<int, string>>[] requests =
        [
            fail => network.CreateUser(account => User.SessionKey = account.session_key, fail),
            fail => network.GetCode(User.SessionKey, code => network.SetNetworkCode(code.secret), fail),
            fail => network.Register("Ясень & Co", "a long password", null, fail),
            fail => network.SignIn("Ясень & Co", "a long password", found => (identity, User.SignInTicket) = (found, found.ticket), fail),
            fail => network.AddSocial(service, identity.id, null, fail, identity.name, "ash@example.org"),
            fail => network.SetSocialToken(service, identity.id, null, fail),
            fail => network.GetBySocial(service, identity.id, account => Assert.Equal("Ясень & Co", account.user_name), fail),
            fail => network.SetName("Birch", null, fail),
            fail => network.SetUserInfo(null, fail),
            fail => network.SetHighStage(30, null, fail),
            fail => network.SetPrivateMessagesStatus(true, null, fail),
            fail => network.SetInviteCode("user_9", null, fail),
            fail => network.GetUser(user => Assert.True(user is { name: "Birch", block_pm: true }), fail),
            fail => network.GetFriends(Assert.Empty, fail),
            fail => network.UpdateCurrencies(WireJson.Write(new UpdatedCurrencies(250, 0, 3)), null, fail),
            fail => network.ChangeCurrency(E_CurrencyType.TimeTravelPotion, 2, E_CurrencyChangeType.DevConsole, null, fail),
            fail => network.SetProgress(game, null, fail),
            fail => network.CheckTimeTravel(1.1f, 1, 12, null, fail),
            fail => network.GetProgress(saved => Assert.Equal((1, 12), (saved.stage.currentStage, saved.fragments)), fail),
            fail => network.GetUserCurrencies(owned => Assert.True(owned is { crystals: 250, potions: 1, medals: 3 }), fail),
            fail => network.GetBossDrop(10, 1.1f, null, fail),
            fail => network.HealSupporter(0, network.LastRequestDateTime.AddMinutes(20), GameConfig.Instance.recoverDiscount, null, fail),
            fail => network.WatchAds(-1, null, fail),
            fail => network.GetAppVersion(null, fail),
            fail => network.GetTime(null, fail),
            fail => network.GetNews("", Assert.NotEmpty, fail),
            fail => network.GetBundleSize(sizes => Assert.NotEmpty(sizes.android), fail),
            fail => network.GetSkins(catalogue => Assert.Equal(GameData.Instance.Skins.Count, catalogue.skins.Length), fail),
        ];

        // One at a time, since a request may use what the callback of the one before has stored.
        foreach (var send in requests)
        {
            // Sending only records the call in the rig. The failure callback runs later, during
            // Answer, and names the address and code of the request that was refused.
            send((code, _) => Assert.Fail($"{rig.LastCall.Url} failed with {code}"));
            // The real reply goes through the same frame as in other tests, so the asserts in the
            // success callbacks run here, before the next request is built.
            rig.Answer(await http.ExchangeAsync(rig.LastCall));
        }
    }
}
