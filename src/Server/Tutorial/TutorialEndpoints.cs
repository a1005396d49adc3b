namespace Morwick.Server;

/// <summary>Books the tutorial's rewards, each once per account. A report also pays the steps before it whose own was lost.</summary>
internal sealed class TutorialEndpoints : IFeature
{
    private const int Finished = -1;
    private const int FragmentsStep = (int)E_TutorialSteps.Buy3Scrolls;
    private const int FirstQuestStep = (int)E_TutorialSteps.TimeTravel;
    private const int LastStep = (int)E_TutorialSteps.DungeonReward + 1;

    public void Map(Routes routes) => routes.Signed.Post<StepFields>("users/tutorialStepComplete", Complete);

    /// <summary>The reply names the reported step's own reward, if this report has paid it.</summary>
    private static Response.DropReward Complete(SignedCall call, StepFields fields)
    {
        var reported = fields.Step == Finished ? LastStep : fields.Step;
        var paid = call.OwnRow(id => new PaidLesson { PlayerId = id });
        (E_CurrencyType Currency, int Amount) reward = default;
        while (paid.Step < reported)
        {
            reward = RewardOf(call, ++paid.Step);
            call.Ledger.GrantReward(reward.Currency, reward.Amount);
        }

        return new Response.DropReward { reward_type = (int)reward.Currency, reward_value = reward.Amount };
    }

    private static (E_CurrencyType, int) RewardOf(SignedCall call, int step) =>
        step == FragmentsStep ? (E_CurrencyType.Fragments, call.Config.tutorialFragmentsReward)
        : call.Data.TutorialQuests.ElementAtOrDefault(step - FirstQuestStep) is { } quest ? (quest.rewardType, quest.reward)
        : default;

    private sealed record StepFields([Range(Finished, LastStep)] int Step);
}
