using System.Collections;
using System.Numerics;
using Morwick.Tests;

namespace Morwick.Benchmarks;

// The clan's attack scenes: a clan founded over the wire, then attack after attack, the server's clock moved past each wait.
internal sealed partial class FrameBenchmark
{
    private const int FramesBetweenTaps = 6;
    private const int MostPhaseSteps = 12;

    private int attacks;
    private int messagesShown;
    private int messagesWritten;

    private IEnumerable Attacks(WatchedGame game, Club club, bool isSiege, double seconds)
    {
        foreach (var step in FoundClan(game, club))
            yield return step;

        var measured = TimeSpan.Zero;
        var isWarm = false;
        while (measured.TotalSeconds < seconds)
        {
            var steps = isSiege ? ToSiegeAttack(game, club) : ToClanDungeonAttack(game, club);
            foreach (var step in steps)
                yield return step;

            var attack = TestGame.All<TimedAttackController>().Single();
            while (!attack.IsRunning && !attack.IsEnded)
                yield return null;
            if (!attack.Hud.Chat.ChatPanel.Active)
                attack.Hud.Chat.OnClickChatButton();
            if (attack.Hud.ChatTabs.ActiveTabIndex != UiChatTabs.ClanTab)
                attack.Hud.ChatTabs.SetActiveTabIndex(UiChatTabs.ClanTab);

            // The first attack warms up: the scene's pages load and its code is compiled as it first runs.
            var clock = Stopwatch.StartNew();
            var before = (Bytes: GC.GetTotalAllocatedBytes(precise: true), Collections: GC.CollectionCount(2));
            while (attack is { IsRunning: true, IsEnded: false })
            {
                var (numbers, allBefore) = (HashNumbers(game.Picture), GC.GetTotalAllocatedBytes(precise: true));
                Tap(game, attack);
                yield return null;
                if (!isWarm || !attack.IsRunning)
                    continue;
                frames.Add(game.LastFrame);
                coveredFrames += WindowManager.IsAnyOpen ? 1 : 0;
                if (HashNumbers(game.Picture) == numbers)
                    AddStillFrame(game, allBefore);
            }

            if (isWarm)
            {
                measured += clock.Elapsed;
                bytes += GC.GetTotalAllocatedBytes(precise: true) - before.Bytes;
                fullCollections += GC.CollectionCount(2) - before.Collections;
                attacks++;
                var clanPage = (UiChatTabContent)attack.Hud.ChatTabs.TabContents[UiChatTabs.ClanTab];
                messagesShown = Math.Max(messagesShown, clanPage.Cells.Count);
            }

            isWarm = true;
            game.Input.SetButton(false);
            foreach (var step in Leave(game))
                yield return step;
        }
    }

    /// <summary>Taps the boss a few times a second, as a player does, so that his health and the score keep changing.</summary>
    private static void Tap(WatchedGame game, TimedAttackController attack)
    {
        game.Input.Move(GameConfig.Instance.enemyPosition + new Vector2(0, 20 * MathF.Sin(game.FramesShown * 0.1f)));
        game.Input.SetButton(!WindowManager.IsAnyOpen && attack.IsRunning && game.FramesShown % FramesBetweenTaps < FramesBetweenTaps / 2);
    }

    /// <summary>Takes what the attack's end shows, until a scene without an attack is shown.</summary>
    private static IEnumerable Leave(WatchedGame game)
    {
        while (TestGame.All<TimedAttackController>().Any() || SceneController.Instance.IsLoad)
        {
            TakeWindows(game);
            yield return null;
        }
    }

    /// <summary>Takes what a prize window offers and answers OK to a message, as Esc closes neither; presses Esc on anything else.
    /// </summary>
    private static void TakeWindows(WatchedGame game)
    {
        var window = WindowManager.Instance?.CurrentWindow();
        if (window is { IsAnimating: false } && game.FramesShown % 30 == 0 && window is PrizeWindow or MessageWindow)
        {
            if (window is PrizeWindow prize)
                prize.OnClickGetButton();
            else
                TestGame.Find<Button>("MessageWindow/OkButton").Click();
        }
        else
            game.DismissWindows();
    }

    /// <summary>Signs in with a new name from the settings' window, since a guest's game asks the server nothing of clans.</summary>
    private static IEnumerable SignIn(WatchedGame game)
    {
        AccountFlow.Instance.Login();
        while (!(WindowManager.Instance?.CurrentWindow() is SignInWindow { IsAnimating: false }))
            yield return null;
        TestGame.Find<TextField>("SignInWindow/NameField").Text = "Ada";
        TestGame.Find<TextField>("SignInWindow/PasswordField").Text = "a long password";
        TestGame.Find<Button>("SignInWindow/CreateButton").Click();
        while (User.SocialToken == "")
        {
            TakeWindows(game);
            yield return null;
        }
    }

    /// <summary>Signs in, founds a clan over the wire and shows the game scene, which then follows the clan; another member may chat.
    /// </summary>
    internal static IEnumerable FoundClan(WatchedGame game, Club club, bool isChatting = true)
    {
        foreach (var step in SignIn(game))
            yield return step;

        var userId = User.Id;
        club.GrantCrystals(userId, 10 * GameConfig.Instance.clanCreatePrice);
        var founding = new Asked();
        NetworkController.Instance.ClansCreate("Oak", "", false, founding.Succeed, founding.Fail);
        foreach (var step in founding.Await(game))
            yield return step;
        var clanId = club.ClanOf(userId);
        club.Fill(clanId, 1_000_000);
        if (isChatting)
            club.StartChatting(clanId);

        // The clan scene fetches the clan, as after founding it by clicks; the game scene's sync then follows it.
        foreach (var step in Show(Config.SCENE_CLAN_PATH))
            yield return step;
        while (ClanManager.Instance.ClanMember is null)
        {
            TakeWindows(game);
            yield return null;
        }

        foreach (var step in Show(Config.SCENE_GAME_PATH))
            yield return step;
    }

    /// <summary>Registers for the next siege if need be, moves the clock on to its fight and past the wait between attacks.</summary>
    private static IEnumerable ToSiegeAttack(WatchedGame game, Club club)
    {
        club.Pass(TimeSpan.FromSeconds(GameConfig.Instance.siegeAttakWaitTime + 1));
        for (var step = 0; step < MostPhaseSteps; step++)
        {
            var current = new Asked<Response.Siege>();
            NetworkController.Instance.ClansMembersSiegeGetCurrent(current.Succeed, current.Fail);
            foreach (var wait in current.Await(game))
                yield return wait;
            var siege = current.Reply!;
            var now = TimeManager.Now;
            if (siege is { id: > 0, is_join: true, status: (int)E_SiegeStatus.Start, remains_attack: > 0 })
                break;
            if (siege is { id: > 0, is_join: false, status: (int)E_SiegeStatus.Wait })
            {
                var joining = new Asked();
                NetworkController.Instance.ClansOwnerSiegeJoin(siege.id, 1, 0, joining.Succeed, joining.Fail);
                foreach (var wait in joining.Await(game))
                    yield return wait;
                continue;
            }

            var next = siege is { status: (int)E_SiegeStatus.Wait } ? siege.start_time : siege.end_time;
            club.Pass((next > 0 ? next.UnixTimeToDateTime() - now : TimeSpan.FromHours(1)) + TimeSpan.FromSeconds(1));
        }

        // The game scene's sync hears of the siege, and its attack starts from there as the siege button starts it.
        foreach (var step in Show(Config.SCENE_GAME_PATH, again: true))
            yield return step;
        while (SiegeManager.Siege is not { Status: E_SiegeStatus.Start, RemainsAttack: > 0 })
        {
            TakeWindows(game);
            yield return null;
        }

        GameController.Instance.AttackSiege();
        foreach (var step in Show(Config.SCENE_SIEGE_PATH))
            yield return step;
    }

    private static IEnumerable ToClanDungeonAttack(WatchedGame game, Club club)
    {
        club.Pass(TimeSpan.FromSeconds(GameConfig.Instance.clanDungeonAttackTimeLimit + 1));
        foreach (var step in Show(Config.SCENE_DUNGEON_MENU_PATH))
            yield return step;
        DungeonMenuController.StartClanDungeon();
        foreach (var step in Show(Config.SCENE_CLAN_DUNGEON_PATH))
            yield return step;
    }

    private static IEnumerable Show(string scene, bool again = false)
    {
        if (again || SceneController.ShownScenePath != scene)
            SceneController.Instance.LoadSceneWhenFree(scene);
        yield return null;
        while (SceneController.ShownScenePath != scene || SceneController.Instance.IsLoad)
            yield return null;
    }

    /// <summary>A request of the game's own client, sent by the script as a player who knows the wire could.</summary>
    private class Asked
    {
        private int? status;

        public void Succeed() => status = 200;

        public void Fail(int code, string _) => status = code;

        protected void Answered() => status = 200;

        /// <exception cref="InvalidOperationException">The server refused.</exception>
        public IEnumerable Await(WatchedGame game)
        {
            while (status is null)
            {
                TakeWindows(game);
                yield return null;
            }

            if (status != 200)
                throw new InvalidOperationException($"The server answered {status}.");
        }
    }

    private sealed class Asked<T> : Asked
    {
        public T? Reply { get; private set; }

        public void Succeed(T reply)
        {
            Reply = reply;
            Answered();
        }
    }
}
