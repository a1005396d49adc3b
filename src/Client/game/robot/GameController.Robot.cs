namespace Morwick;

public sealed partial class GameController
{
    private RobotGifts RobotGifts => field ??= Add(new RobotGifts(this, ObjectManager.Instance.Robot!));

    public void ClickRobot() => RobotGifts.Offer();

    public void CollectRobotBonus(int id, bool isAdsWatched) => RobotGifts.Collect(id, isAdsWatched);
}
