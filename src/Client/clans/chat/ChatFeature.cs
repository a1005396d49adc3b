namespace Morwick;

/// <summary>The chat and the premium players' channel. Until there is a chat, only their reset and the hidden button exist.</summary>
internal sealed class ChatFeature : Feature
{
    public override void Wipe(bool withUser) => ChatController.Instance.Wipe();

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.PremiumChatButton];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH ? [new ChatRulesWindow()] : [];
}
