namespace Morwick;

// The clan dungeon's steps of the game scene's sync.
public sealed partial class GameController
{
    public IEnumerator ReceivengCurrentClanDungeon() => Data.ClanDungeonManager.Fetch();

    /// <summary>
    /// The reward of a finished dungeon, in the gift window, which only its taking closes. A result without damage has nothing to give
    /// and is confirmed unseen, so that it doesn't come back.
    /// </summary>
    public IEnumerator ReceivengClanDungeonReward()
    {
        Response.ClanDungeonReward? result = null;
        yield return ServerCall.Of<Response.ClanDungeonReward>(NetworkController.Instance.GetDungeonClanResult).WithoutAnimation()
            .Then(reply => result = reply);
        if (result is not { clan_dungeon_id: > 0 } finished)
            yield break;

        var gift = ClanDungeonManager.GetGift(finished.damage);
        var confirm = ServerCall.Of(
            (Action success, Action<int, string> fail) => NetworkController.Instance.ClanDungeonGotReward(finished.clan_dungeon_id, success, fail));
        if (gift is null)
        {
            yield return confirm.Silent();
            yield break;
        }

        var window = WindowManager.Get<GiftWindow>();
        window.onClickGetButton = () => ServerCall.Of(
                (Action success, Action<int, string> fail) => NetworkController.Instance.ClanDungeonGotReward(finished.clan_dungeon_id, success, fail))
            .Busy()
            .Then(() =>
            {
                CollectGift(gift);
                window.Hide(true);
            })
            .Send();
        window.Show(gift, Localization.Get("clan_dungeon_reward_window"), true);
        yield return Wait.While(window.IsShow);
    }
}
