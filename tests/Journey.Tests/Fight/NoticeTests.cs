using static Morwick.Tests.TestGame;

namespace Morwick.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly TestGame game = Start();

    private static DataCenter Data => DataCenter.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASkillLightsTheHeroTabOnlyWhileItIsWithinReachAndNotLearnt()
    {
        bool IsLitAfter(Action change)
        {
            change();
            game.Run(2);
            return IsShown("TabButtons/TabButton_1/Badge");
        }

        var controller = GameController.Instance;
        Assert.False(IsLitAfter(() => controller.ChangeGold(1e6)));
        Assert.True(IsLitAfter(() => controller.UpgradeHeroLevel(1)));
        Assert.False(IsLitAfter(() => controller.ChangeGold(-Data.Gold)));
        Assert.True(IsLitAfter(() => controller.ChangeGold(1e6)));
        Assert.False(IsLitAfter(() => controller.UpgradeActiveSkill(ActiveSkillDefinition.Turret)));
    }

    [Fact]
    public void AnAchievementLightsTheInventoryAtOnce()
    {
        const string badge = "TopButtons/InventoryButton/Badge";
        Assert.False(IsShown(badge));
        GameController.Instance.ChangeGold(1e12);
        Assert.True(IsShown(badge));
    }

    [Fact]
    public void TheButtonsOfSiegesEventsAndThePremiumChatStayAwayUntilTheyAreCalled()
    {
        var hud = InterfaceController.Instance;
        hud.SetButtonState(isTutorial: false);
        Assert.False(hud.SiegeButton.Active || hud.EventButton.Active || hud.PremiumChatButton.Active);

        SiegeManager.SetSiege(new Siege { IsJoin = true });
        SiegeManager.SetSiegeStatus(E_SiegeStatus.Start);
        ChatController.onVipOnline?.Invoke();
        Assert.True(hud.SiegeButton.Active && hud.PremiumChatButton.Active);

        hud.SetButtonState(isTutorial: true);
        Assert.False(hud.SiegeButton.Active || hud.PremiumChatButton.Active);
    }
}
