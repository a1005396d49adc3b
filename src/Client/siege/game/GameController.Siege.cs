namespace Morwick;

// The siege's steps of the game scene's sync, its end, and the ways into an attack.
public sealed partial class GameController
{
    private const float EndSiegePollSeconds = 30;

    private static NetworkController Network => NetworkController.Instance;

    /// <summary>Any failure is the absence of a siege; nothing is shown.</summary>
    public IEnumerator ReceivingCurrentSiege()
    {
        yield return ServerCall.Of<Response.Siege>(Network.ClansMembersSiegeGetCurrent).Silent()
            .Catch(_ => SiegeManager.SetSiege(null))
            .Then(reply => SiegeManager.SetSiege(reply.id > 0 ? new Siege(reply) : null));
        if (SiegeManager.Siege is { } siege && SiegeManager.CheckIsJoin())
        {
            hud.SiegeButton.Show();
            hud.SiegeButton.ApplyStatus(siege.Status);
        }
        else
        {
            hud.SiegeButton.Hide();
        }

        yield return null;
    }

    /// <summary>The settled siege's announcement, then its reward, which is granted only once the server has booked it.</summary>
    public IEnumerator ReceivingSiegeReward()
    {
        Response.SiegeResultData? result = null;
        yield return ServerCall.Of<Response.SiegeResultData>(Network.ClansMembersSiegeGetResult).Silent().Then(reply => result = reply);
        if (result is not { siege_id: > 0 })
            yield break;

        var rewards = SiegeManager.SiegeRewards;
        var building = Data.BuildingManager.GetBuilding(result.building_id);
        var victory = WindowManager.Get<SiegeVictoryWindow>();
        victory.onClickOkButton = () => victory.Hide(true);
        if (building is not null && result.reward_type == (int)E_SiegeRewardType.Winner)
            victory.Show(building, true);
        else if (building is not null && result.loser_buff > 0 && Data.BuildingManager.BuildingBuffs.Count >= result.loser_buff)
            victory.Show(result.loser_buff, building, true);
        yield return Wait.While(victory.IsShow);

        // A reward of a kind that the game doesn't know is confirmed as nothing.
        var isKnown = result.reward_type >= 0 && result.reward_type < rewards.Count;
        var gift = isKnown ? rewards[result.reward_type] : new Gift(E_CurrencyType.Crystals, 0);
        var chest = WindowManager.Get<GiftChestWindow>();
        var siegeId = result.siege_id;
        chest.onClickGetButton = () => ServerCall.Of(
                (success, fail) => Network.ClansMembersSiegeGotReward(siegeId, success, fail)).Busy()
            .Then(() =>
            {
                if (isKnown)
                    CollectGift(gift);
                chest.Hide(true);
            })
            .Send();
        chest.Show(gift, Localization.Get("msg_siege_gift_" + (isKnown ? ((E_SiegeRewardType)result.reward_type).ToString() : "Member")), true);
        yield return Wait.While(chest.IsShow);
    }

    /// <summary>Asks until the server reports another siege, or none, then runs the whole sync again.</summary>
    public IEnumerator EndSiegeProcess()
    {
        while (true)
        {
            Response.Siege? reply = null;
            yield return ServerCall.Of<Response.Siege>(Network.ClansMembersSiegeGetCurrent).Silent()
                .Then(siege => reply = siege.id > 0 ? siege : null);
            if (reply is null || SiegeManager.Siege is not { } siege || reply.id != siege.Id)
                break;
            yield return Wait.Seconds(EndSiegePollSeconds);
        }

        RestartNetworkProcess();
    }

    /// <summary>With no own attack left, nothing starts: the counter would go below zero.</summary>
    public void AttackSiege()
    {
        if (SiegeManager.Siege is not { RemainsAttack: > 0 } siege)
            return;
        siege.UseAttack();
        SceneController.Instance.LoadScene(Config.SCENE_SIEGE_PATH);
    }

    public void AllianceAttackSiege(int clanId)
    {
        if (SiegeManager.Siege is not { } siege || (siege.RemainsAttack <= 0 && siege.AllianceRemainsAttack <= 0)
            || !siege.AllianceSiege.Any(allied => allied.clan_id == clanId))
            return;
        siege.UseAllianceAttack(clanId);
        SceneController.Instance.LoadScene(Config.SCENE_SIEGE_PATH);
    }

    private void OnSiegeStatusChanged(E_SiegeStatus status)
    {
        if (status == E_SiegeStatus.End)
            StartRoutine(EndSiegeProcess());
        hud.SiegeButton.ApplyStatus(status);
    }
}
