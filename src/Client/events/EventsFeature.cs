/*
 * Connects the timed events to the Feature hooks and keeps no state of its own: the score and the
 * league flag live in Data, the sync routines in the GameController.
 */
namespace Morwick;

/// <summary>Timed events ranked by league: their button, windows and steps of the sync, and the league window's flag.</summary>
internal sealed class EventsFeature : Feature
{
    public override void Wipe(bool withUser) => Data.EventManager.CurrentEvent?.ResetScore();

    /// <summary>
    /// The flag is stored unchanged, so true in the saved field means that the league window is
    /// skipped before a join.
    /// </summary>
    public override void Save(Progress progress) => progress.isLeagueButtonShowed = Data.DontShowLeagueButton;

    public override void Load(Progress progress, bool isAll)
    {
        if (isAll)
            Data.DontShowLeagueButton = progress.isLeagueButtonShowed;
    }

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.EventButton];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH
        ? [new EventWindow(), new LeagueWindow(), new EventRewardWindow()]
        : [];

    /// <summary>
    /// SyncEventScore loops without end, so a step awaited after it would never get its turn.
    /// </summary>
    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
    [
        new(SyncSlot.EventRewards, game.ReceivingEventRewards),
        new(SyncSlot.CurrentEvent, game.ReceivingCurrentEvent),
        new(SyncSlot.EventScore, game.SyncEventScore),
    ];
}
