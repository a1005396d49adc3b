namespace Morwick;

/// <summary>Stands for the premium players' chat while that is open.</summary>
public sealed class UiPremiumChatButton() : UiFeatureButton("ButtonIcon_Chat");
