/*
 * Checks when badges and buttons on the main screen appear and disappear. The test framework
 * builds the class anew for each test, so each has a fresh game, which Dispose ends. The tests
 * change gold, skills or server states through the controllers and then read the screen.
 */
namespace Morwick.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_skill_lights_the_hero_tab_only_while_it_is_within_reach_and_not_learnt()
    {
        bool IsLitAfter(Action change)
        {
            change();
            // The badge of the hero tab gets two seconds to follow the change, whereas the
            // inventory badge below has to be lit without a frame in between.
            game.Run(2);
            return IsShown("TabButtons/TabButton_1/Badge");
        }

        var controller = GameController.Instance;
        // Gold alone does not light it at level 1. Level 2 does, an empty purse puts it out, and
        // learning the skill does so for good reason even with gold left.
        Assert.False(IsLitAfter(() => controller.ChangeGold(1e6)));
        Assert.True(IsLitAfter(() => controller.UpgradeHeroLevel(1)));
        Assert.False(IsLitAfter(() => controller.ChangeGold(-Data.Gold)));
        Assert.True(IsLitAfter(() => controller.ChangeGold(1e6)));
        Assert.False(IsLitAfter(() => controller.UpgradeActiveSkill(ActiveSkillDefinition.Turret)));
    }

    [Fact]
    public void An_achievement_lights_the_inventory_at_once()
    {
        const string badge = "TopButtons/InventoryButton/Badge";
        Assert.False(IsShown(badge));
        GameController.Instance.ChangeGold(1e12);
        Assert.True(IsShown(badge));
    }

    [Fact]
    public void The_buttons_of_sieges_events_and_the_premium_chat_stay_away_until_they_are_called()
    {
        var hud = InterfaceController.Instance;
        hud.SetButtonState(isTutorial: false);
        Assert.False(hud.SiegeButton.Active || hud.PremiumChatButton.Active);

        // The server's schedule always names an event, which the button stands for.
        Assert.True(hud.EventButton.Active);

        SiegeManager.SetSiege(new Siege { IsJoin = true });
        SiegeManager.SetSiegeStatus(E_SiegeStatus.Start);
        ChatController.onVipOnline?.Invoke();
        Assert.True(hud.SiegeButton.Active && hud.PremiumChatButton.Active);

        hud.SetButtonState(isTutorial: true);
        Assert.False(hud.SiegeButton.Active || hud.PremiumChatButton.Active);
    }
}
