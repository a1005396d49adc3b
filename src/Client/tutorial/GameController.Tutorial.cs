namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Has the server book what the tutorial has given up to this step.</summary>
    public IEnumerator SyncTutorialStep(int step)
    {
        Log.Debug("Sync step - " + step);
        return ServerCall.Of<Response.DropReward>((success, fail) => NetworkController.Instance.TutorialStepSync(step, success, fail))
            .RetryOnErrorOk();
    }

    private void OnTutorialStepComplete() => RestartNetworkProcess();
}
