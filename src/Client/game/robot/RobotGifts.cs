/*
 * Turns a tap on the robot into a gift. Offer draws a random effect and opens a window, whose
 * buttons lead to Collect, directly or by way of a rewarded video. Collect then applies the effect
 * by its id. The robot's timer has to be started again on either path: the window's hide callback
 * does it, or the video's callback once a video has been chosen.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>Offers what the tapped robot has brought, and hands it over.</summary>
internal sealed class RobotGifts(GameController game, Robot robot) : Component
{
    private const float BulletSpeed = 2;

    private static DataCenter Data => DataCenter.Instance;

    /// <summary>
    /// Created and attached on the first shot, then reused.
    /// </summary>
    private Pool<Bullet> Bullets => field ??= Add(new Pool<Bullet>(() => new Bullet()));

    public void Offer()
    {
        if (!robot.Interactable)
            return;

        AudioManager.Instance.PlaySound("ClickRobot");
        robot.Hide(animation: true);
        var id = Data.GetRandomRobotEffect();
        Window window = id == RobotEffect.Gold ? OfferGold() : OfferChoice(id);

        // However the window goes, also when the tutorial closes it unasked, he must come again.
        window.onEndHideAnimation = robot.StartTimer;
    }

    public void Collect(int id, bool isAdsWatched)
    {
        // The id doubles as the index into RobotEffects, so the list must stay in id order.
        var effect = Data.RobotEffectManager.RobotEffects[id];
        var amount = isAdsWatched ? effect.adsValue : effect.value;
        // Gifts that start an active skill have a skill id of 0 or more and go without the voice
        // line.
        if (effect.activeSkillId < 0)
            AudioManager.Instance.PlayVoice("CollectRobotBonus_" + Chance.Between(0, 2));

        switch (id)
        {
            case RobotEffect.Gold:
                game.DropGoldPile(Data.GetStagesGold(amount), robot.GetPosition());
                break;
            case RobotEffect.Crystals:
                AskForCrystals(isAdsWatched);
                break;
            case RobotEffect.Damage:
                // Adds to what earlier gifts gave, and the sum is saved with the progress.
                Data.RobotDamageModifier += amount;
                break;
            case RobotEffect.FirstSkill or RobotEffect.SecondSkill:
                Shoot(InterfaceController.Instance.GetActiveSkillPosition(effect.activeSkillId));
                // An amount above 0 marks the use as the robot's, which sets no cooldown. It also
                // enters the power factor: an amount of 1 gives (1 + 1) * (1 + 1), four times the
                // skill's power.
                game.UseActiveSkill(effect.activeSkillId, (int)amount, ignoreSkillModificator: true);
                break;
            case RobotEffect.SupporterLevels:
                TrainStrongestSupporter((int)amount);
                break;
            default:
                Data.RobotEffectManager.StartEffectTimer(id, (int)amount);
                break;
        }

        // Comes after the switch, so that the figures are derived from the values the gift has
        // just changed.
        Data.RefreshData(E_EffectType.TotalDamage);
        Statistics.CollectedRobotBonus++;
        Data.AchievementManager.Report(E_AchievementType.CollectedRobotBonus);
    }

    private CollectGoldRobotWindow OfferGold()
    {
        var window = WindowManager.GetClosable<CollectGoldRobotWindow>();
        window.onClickWatchAdsButton = id => Watch(window, id);
        window.Show(true);
        return window;
    }

    private CollectRobotWindow OfferChoice(int effectId)
    {
        var window = WindowManager.GetClosable<CollectRobotWindow>();
        window.onClickWatchAdsButton = id => Watch(window, id);
        window.onClickCollectButton = id =>
        {
            window.Hide(true);
            Collect(id, isAdsWatched: false);
        };
        window.Show(effectId, animation: true);
        return window;
    }

    private void Watch(Window window, int id)
    {
        // Cleared before hiding, or the robot's timer would already run while the video plays. The
        // callback below starts it instead.
        window.onEndHideAnimation = null;
        window.Hide(true);
        RewardedVideo.Play("RobotClickRewarded", isRewarded =>
        {
            if (IsDestroyed)
                return;
            // A video that earned no reward still hands over the gift, at its ordinary value.
            Collect(id, isRewarded);
            robot.StartTimer();
        });
    }

    /// <summary>
    /// The amount worked out in Collect isn't used for crystals: the response to this report says
    /// how many there are.
    /// </summary>
    private void AskForCrystals(bool isAdsWatched) => GameController
        .ReportVideo(isAdsWatched ? E_WatchAdsType.RobotWithVideo : E_WatchAdsType.Robot)
        .Then(DropCrystals)
        .Send();

    private void DropCrystals(Response.AdsReward reward)
    {
        var crystals = (int)reward.reward_value;
        // The cast drops fractions, so a reward of 0.9 counts as none.
        if (reward.reward_type != (int)E_CurrencyType.Crystals || crystals <= 0)
            return;
        Data.RobotRubiesGiven += crystals;

        // After the scene has ended they are on the server's books, and arrive with the next one.
        if (!IsDestroyed)
            game.DropCrystals(crystals, Chance.Between(8, 13), robot.GetPosition());
    }

    // The last one may have fallen since the offer was made.
    private void TrainStrongestSupporter(int levels)
    {
        var id = Data.SupporterManager.GetSupporterHighestDamage();
        if (id < 0)
            return;

        Shoot(ObjectManager.Instance.Supporters[id].WorldPosition + Vector2.UnitY);
        game.UpgradeSupporterLevel(id, levels, isFreeUpdate: true);
        Data.RobotSupporterUpgdateCount++;
        Log.Debug("RobotSupporterUpgdateCount: " + Data.RobotSupporterUpgdateCount);
    }

    private void Shoot(Vector2 target) => Bullets.Spawn().Init(robot.GetPosition(), target, BulletSpeed);
}
