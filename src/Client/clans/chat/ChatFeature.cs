namespace Morwick;

/// <summary>The chat, whose poll runs from the first game scene on, and the premium players' channel.</summary>
internal sealed class ChatFeature : Feature
{
    public override void Wipe(bool withUser) => ChatController.Instance.Wipe();

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.PremiumChatButton];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH ? [new ChatRulesWindow()] : [];

    public override void OnGameStart(GameController game) => ChatController.Instance.Init();
}
