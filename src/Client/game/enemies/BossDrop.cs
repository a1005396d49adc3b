namespace Morwick;

/// <summary>One boss's spoils: a prize from the server, or else its gold. The answer may outlast the stage and the scene.</summary>
internal sealed class BossDrop(int stage, double gold)
{
    private const int PrizePieces = 10;

    private readonly int run = Statistics.TimeTravelCount;

    /// <summary>
    /// Asks as the boss falls, a frame that changes anyway, and makes ready there what any prize shows: the answer comes in a frame
    /// that may change nothing else, and a prize's icon is drawn shrunk as it flies, so its page comes with its mip levels.
    /// </summary>
    public void AskServer()
    {
        Application.Platform.Screen.Preload(PrizeIcons(), shrinking: true);
        NetworkController.Instance.GetBossDrop(stage, DataCenter.Instance.FragmentModifier, OnReply, OnFailure);
    }

    public void PayGold()
    {
        // Gold doesn't follow the player through a time travel.
        if (run != Statistics.TimeTravelCount)
            return;
        if (GameController.Existing is { } game)
            game.DropGold(gold, Chance.Between(5, 7));
        else
            new Loot(E_DropType.Gold, gold).BookAsPending();
    }

    private static IEnumerable<Sprite> PrizeIcons() =>
        DataCenter.Instance.InventoryManager.Resources.Select(resource => resource.SmallIcon)
            .Append(new Loot(E_DropType.Crystal, 0).Icon).Append(new Loot(E_DropType.Fragment, 0).Icon).OfType<Sprite>();

    private static void Pay(Loot prize)
    {
        if (GameController.Existing is not null)
            DropController.Instance.Drop(prize, prize.IsItem ? 1 : PrizePieces);
        else if (prize.IsItem)
            DataCenter.Instance.InventoryManager.Resources[prize.ItemId].Count += (int)prize.Value;
        else
            prize.BookAsPending();
    }

    private void OnReply(Response.DropReward reward)
    {
        var amount = Math.Truncate(reward.reward_value);
        if (reward.reward_value <= 0)
            PayGold();
        else if (reward.reward_type == Response.DropReward.ResourceType)
            Pay(new Loot(E_DropType.Resource, amount, reward.reward_id));
        else if (reward is { reward_type: Response.DropReward.CurrencyType, reward_id: (int)E_CurrencyType.Crystals })
            Pay(new Loot(E_DropType.Crystal, amount));
        else if (reward is { reward_type: Response.DropReward.CurrencyType, reward_id: (int)E_CurrencyType.Fragments })
            Pay(new Loot(E_DropType.Fragment, amount));
    }

    private void OnFailure(int code, string message)
    {
        if (code == StatusCode.Resend)
            AskServer();
        else
            PayGold();
    }
}
