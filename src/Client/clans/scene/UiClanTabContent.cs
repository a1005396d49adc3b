namespace Morwick;

/// <summary>The clan tab: the member's clan screen, or the way into a clan for a player who has none.</summary>
public sealed class UiClanTabContent : UiTabContent
{
    public UiWithoutClanContent uiWithoutClanContent { get; } = new UiWithoutClanContent().Hidden();

    public UiClanContent uiClanContent { get; } = new UiClanContent().Hidden();

    public override void Show()
    {
        base.Show();
        uiWithoutClanContent.Hide();
        uiClanContent.Hide();
        if (ClanManager.Instance.IsClanMember)
            uiClanContent.Show();
        else
            ShowWithoutClanContent();
    }

    /// <summary>The way in: founding a clan, or the top list to find one in.</summary>
    public void ShowWithoutClanContent()
    {
        uiWithoutClanContent.onClickCreateClanButton = ClanCreation.OpenWindow;
        uiWithoutClanContent.onClickSearchClanButton =
            () => ClanController.Existing?.PageUiTabs.SetActiveTabIndex(UiClanScene.TopClansTab);
        uiWithoutClanContent.Show();
    }

    protected override Element Layout() => new Element { uiWithoutClanContent, uiClanContent };
}
