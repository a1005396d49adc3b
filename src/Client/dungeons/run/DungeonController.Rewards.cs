/*
 * Ends a dungeon run: reports the stage count to the server, then credits and shows each reward in
 * turn. DungeonComplete is a coroutine that waits for the reply, for a click per reward and for
 * the window to close, before it raises onDungeonCompleted and leaves. IsKnown filters the reply
 * so that Credit meets only rewards it can apply.
 */
using static Morwick.Rules.Response;

namespace Morwick;

public sealed partial class DungeonController
{
    /// <summary>Reports the run, has the player take its rewards one by one, and leaves.</summary>
    private static IEnumerator DungeonComplete(int stage)
    {
        Log.Debug("Completed stage count - " + stage);
        DropReward[]? rewards = null;
        var (network, dungeonId) = (NetworkController.Instance, Data.DungeonManager.CurrentDungeon.id);
        yield return ServerCall.Of<DropReward[]>((success, fail) => network.DungeonComplete(dungeonId, stage, success, fail))
            .Busy().ResendOn476().OnErrorOk(Leave)
            .Then(reply => rewards = Array.FindAll(reply, IsKnown));
        // Null means no reply was stored; the error path was given Leave, so nothing more is done
        // here. An empty reply is not null and still completes the run.
        if (rewards is null)
            yield break;

        var dungeonRewardWindow = WindowManager.Get<DungeonRewardWindow>();
        foreach (var reward in rewards)
        {
            // Declared inside the loop, so each reward waits for its own click.
            var isRewardCollected = false;
            // Credited before the window opens, so the reward doesn't depend on the click.
            Credit(reward);
            dungeonRewardWindow.onClickGetButton = () => isRewardCollected = true;
            dungeonRewardWindow.Show(stage, reward, animation: true);
            yield return Wait.Until(() => isRewardCollected);
        }

        dungeonRewardWindow.Hide(true);
        yield return Wait.While(dungeonRewardWindow.IsShow);
        onDungeonCompleted.Invoke();
        Leave();
    }

    /// <summary>
    /// The bounds keep Credit's list indexing in range: with 30 resources, id 29 passes and 30 is
    /// dropped.
    /// </summary>
    private static bool IsKnown(DropReward reward) => reward.reward_id >= 0 && reward.reward_type switch
    {
        DropReward.CurrencyType => reward.reward_id == (int)E_CurrencyType.Crystals,
        DropReward.ResourceType => reward.reward_id < GameData.Instance.Resources.Count,
        DropReward.SpecialArtifactType => reward.reward_id < GameData.Instance.SpecialArtifacts.Count,
        _ => false,
    };

    // The menu comes before the next fetch of the balances, and must not offer an artifact that has just been won.
    private static void Credit(DropReward reward)
    {
        // After IsKnown the last branch can only be a special artifact, and one already above
        // level 0 is left unchanged.
        if (reward.reward_type == DropReward.CurrencyType)
            Data.ChangeCrystals((long)reward.reward_value, addToStatistics: true);
        else if (reward.reward_type == DropReward.ResourceType)
            Data.InventoryManager.Resources[reward.reward_id].Count += (int)reward.reward_value;
        else if (Data.ArtifactManager.SpecialArtifacts[reward.reward_id] is { Level: 0 } artifact)
            Data.SetArtifactLevel(artifact, 1);
    }
}
