namespace Morwick;

/// <summary>The chat, its premium players' channel and the profiles that open from every list of players.</summary>
internal sealed class ChatFeature : Feature
{
    public override void Wipe(bool withUser) => ChatController.Instance.Wipe();

    public override void OnGameStart(GameController game) => ChatController.Instance.Init();

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.PremiumChatButton];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH
        ? [new ChatRulesWindow(), new ProfileWindow(), new PremiumChatWindow()]
        : [new ChatRulesWindow(), new ProfileWindow()];
}
