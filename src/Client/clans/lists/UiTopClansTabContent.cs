namespace Morwick;

/// <summary>The clans in the order of the ranking.</summary>
public sealed class UiTopClansTabContent : UiTabContent;
