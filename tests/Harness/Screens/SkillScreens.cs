/*
 * Lists the rewarded video, skill, boss and robot screens. Each entry sets its state through the
 * game's controllers and data, and most then run the game for a measured time so that the picture
 * catches an effect midway. The robot gift entries are generated from a list of effects, one
 * screen for each.
 */
using Morwick.Ads;

namespace Morwick.Tests;

internal sealed class SkillScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("ad-playing", game =>
        {
            RewardedVideo.Play("Gallery");
            game.Run(1.6);
        }),
        new("ad-done", game =>
        {
            RewardedVideo.Play("Gallery");
            // Taken from the card's own length, so the picture stays one second past the end if
            // that length changes.
            game.Run(AdCard.Seconds + 1);
        }),
        new("skills-fight", game =>
        {
            TestGame.LearnSkills(count: 6);
            game.Click("ActiveSkillButton_1");
            // The runs between the clicks set how old each skill is in the picture: roughly 80
            // seconds for skill 1, 10.5 for skill 4 and 1.5 for skill 0.
            game.Run(70);
            game.Click("ActiveSkillButton_4");
            GameController.Instance.CollectRobotBonus(RobotEffect.GoldBuff, isAdsWatched: true);
            GameController.Instance.CollectRobotBonus(RobotEffect.DamageBuff, isAdsWatched: false);
            game.Run(9);
            game.Click("ActiveSkillButton_0");
            ObjectManager.Instance.Robot!.Show();
            game.Run(1.5);
        }),
        new("skills-rows", game =>
        {
            TestGame.LearnSkills(count: 2);
            // The level is assigned straight to the data, so UpdateHero has to follow before the
            // tab is opened.
            DataCenter.Instance.HeroData.Level = 120;
            DataCenter.Instance.UpdateHero();
            GameController.Instance.ChangeGold(3e5);
            game.Click("TabButtons/TabButton_1");
            game.Run(1);
        }),
        new("skills-weak-point", game =>
        {
            game.MeetBoss(stage: 20);
            GameController.Instance.WeakPointGenerator.GenerateWeakPoint();
            game.Run(1.2);
        }),
        new("skills-special-boss", game =>
        {
            game.MeetBoss(GameConfig.Instance.specialBossStage);
            game.Run(1.2);
        }),
        new("robot-gold", _ => WindowManager.Get<CollectGoldRobotWindow>().Show(animation: true)),
        .. new[] { RobotEffect.Crystals, RobotEffect.Damage, RobotEffect.FirstSkill, RobotEffect.SupporterLevels, RobotEffect.DamageBuff }
            .Select(id => new Screen("robot-gift-" + id, _ =>
            {
                GameController.Instance.UpgradeSupporterLevel(0, 1, isFreeUpdate: true);
                WindowManager.Get<CollectRobotWindow>().Show(id, animation: true);
            })),
    ];
}
