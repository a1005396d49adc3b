namespace Morwick;

public sealed partial class NetworkController
{
    /// <summary>The reply's type is the number of a currency.</summary>
    public PendingRequest TutorialStepSync(int step, Action<Response.DropReward>? success, Action<int, string>? fail) =>
        Post("users/tutorialStepComplete").With("step", step).Send((Response.DropRewardBody reply) => reply.data, success, fail);
}
