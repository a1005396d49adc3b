namespace Morwick;

public sealed partial class GameController
{
    private Routine? networkProcessRoutine;

    /// <summary>Brings the account's state in from the server, from the first step.</summary>
    public void RestartNetworkProcess()
    {
        networkProcessRoutine?.Stop();
        networkProcessRoutine = StartRoutine(NetworkProcess());
    }

    /// <summary>
    /// Runs each feature's fetch routine at its slot. Each deals with its own failures and windows, and the next one waits for it to
    /// end either way. The sync itself holds only the gates between them.
    /// </summary>
    private IEnumerator NetworkProcess()
    {
        var (isNetworkOpen, isScreenFree) = (false, false);
        foreach (var step in Data.Features.SyncSteps(this))
        {
            // Until the tutorial's lessons open the network features, the sync ends after the save.
            if (step.Slot > SyncSlot.SaveProgress && !isNetworkOpen)
            {
                TutorialController.Existing?.Init();
                if (!TutorialController.IsNetworkOpen)
                {
                    if (TutorialController.Step > TutorialController.ROBOT_SHOW_STEP)
                        yield return QuerySpecialOffer();
                    yield break;
                }

                yield return null;
                isNetworkOpen = true;
            }

            if (step.Slot is >= SyncSlot.ClanMember and <= SyncSlot.EventRewards && User.SocialToken == "")
                continue;

            // What follows interrupts the player, and so waits for a free screen.
            if (step.Slot >= SyncSlot.SpecialOffer && !isScreenFree)
            {
                yield return Wait.While(() => TutorialController.IsCharacterActive);
                yield return FreeScreen.Wait();
                isScreenFree = true;
            }

            if (step.When?.Invoke() != false)
                yield return step.Run();
        }
    }
}
