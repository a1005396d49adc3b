namespace Morwick;

public sealed partial class UiSettingsTabContent
{
    /// <summary>The community page, as the community button opens it.</summary>
    public void OnClickVkButton() => OpenLink(Config.SOCIAL_GROUP_URL);
}
