namespace Morwick;

/// <summary>The achievements by themselves. Players reach them through the inventory's tab.</summary>
public sealed class AchievementsWindow : Window
{
    private const float ListHeight = 760;

    private UiAchievementTabContent list = null!;

    public Action? onClickCloseButton { get; set; }

    public override void Show(bool animation)
    {
        base.Show(animation);
        list.Show();
    }

    public override void Hide(bool animation)
    {
        onClickCloseButton = null;
        base.Hide(animation);
    }

    public override void OnClickCloseButton() => Answer(onClickCloseButton);

    protected override Element Layout() => new Dialog("inventory_tab_achievements", OnClickCloseButton, DialogWidth.Full)
    {
        new UiAchievementTabContent().Tall(ListHeight).As(out list),
    };
}
