namespace Morwick;

/// <summary>The achievements by themselves. Players reach them through the inventory's tab.</summary>
public sealed class AchievementsWindow : ClosableWindow
{
    private const float ListHeight = 760;

    private UiAchievementTabContent list = null!;

    public override void Show(bool animation)
    {
        base.Show(animation);
        list.Show();
    }

    protected override Element Layout() => new Dialog("inventory_tab_achievements", OnClickCloseButton, DialogWidth.Full)
    {
        new UiAchievementTabContent().Tall(ListHeight).As(out list),
    };
}
