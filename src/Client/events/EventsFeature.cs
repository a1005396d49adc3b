namespace Morwick;

/// <summary>Timed events ranked by league. Until they are played, the button stays hidden and only the league flag is kept.</summary>
internal sealed class EventsFeature : Feature
{
    public override void Wipe(bool withUser) => Data.EventManager.CurrentEvent?.ResetScore();

    public override void Save(Progress progress) => progress.isLeagueButtonShowed = Data.DontShowLeagueButton;

    public override void Load(Progress progress, bool isAll)
    {
        if (isAll)
            Data.DontShowLeagueButton = progress.isLeagueButtonShowed;
    }

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.EventButton];
}
