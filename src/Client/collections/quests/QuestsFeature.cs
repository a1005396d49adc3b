/*
 * Connects the daily quests to the game: wiping, synchronizing, the button, the window and the
 * signal listeners.
 */
namespace Morwick;

/// <summary>The daily quests and their button.</summary>
internal sealed class QuestsFeature : Feature
{
    public override void Wipe(bool withUser) => Data.QuestManager.Wipe();

    /// <summary>
    /// A list that is from today and still unfinished only has its progress reported; otherwise it
    /// is requested anew, and the button offered after the reply.
    /// </summary>
    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
    [
        new(SyncSlot.DailyQuests, () => Data.QuestManager.IsQuestsLoaded ? game.SyncDailyQuests() : game.RequestDailyQuests(showButton: true)),
    ];

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.QuestButton];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH ? [new QuestsWindow()] : [];

    public override void OnGameStart(GameController game) => QuestController.Instance.SubscribeQuestsGame();
}
