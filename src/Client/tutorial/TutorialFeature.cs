/*
 * Copies the tutorial's state into the saved progress and back, and resets it on a wipe. Save and
 * Load mirror each other field by field, so a new value needs a line in both, and one in
 * TutorialController.Wipe.
 */
namespace Morwick;

/// <summary>The starter lessons and the quest lessons after them.</summary>
internal sealed class TutorialFeature : Feature
{
    /// <summary>
    /// The tutorial starts over whether or not the user is wiped too.
    /// </summary>
    public override void Wipe(bool withUser) => TutorialController.Wipe();

    public override void Save(Progress progress)
    {
        var user = progress.user;
        user.tutorialStarterStep = TutorialController.Step;
        user.tutorialQuestStep = TutorialController.CurrentTutorialQuest;
        user.tutorialTipsQuest = TutorialController.IsQuestTipShowed;
        user.tutorialTipsEvent = TutorialController.IsEventTipShowed;
        user.tutorialEndTime = TutorialController.TutorialEndTime;
    }

    public override void Load(Progress progress, bool isAll)
    {
        // Only a full load replaces the tutorial's state; a partial one leaves the player at the
        // current lesson.
        if (!isAll)
            return;
        var user = progress.user;
        TutorialController.Step = user.tutorialStarterStep;
        TutorialController.CurrentTutorialQuest = user.tutorialQuestStep;
        TutorialController.IsQuestTipShowed = user.tutorialTipsQuest;
        TutorialController.IsEventTipShowed = user.tutorialTipsEvent;
        TutorialController.TutorialEndTime = user.tutorialEndTime;
    }
}
