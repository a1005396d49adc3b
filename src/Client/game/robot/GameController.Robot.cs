namespace Morwick;

public sealed partial class GameController
{
    private RobotGifts RobotGifts => field ??= Add(new RobotGifts(this, ObjectManager.Instance.Robot!));

    public void ClickRobot() => RobotGifts.Offer();

    public void CollectRobotBonus(int id, bool isAdsWatched) => RobotGifts.Collect(id, isAdsWatched);

    // His visit and a first tap on him come in frames that may change nothing else, so a kill's frame makes ready for them: his page
    // once his visit is near, and what a tap on him asks for.
    private void PrepareRobotVisit()
    {
        if (ObjectManager.Instance.Robot is not { } robot)
            return;
        robot.PrepareVisit();
        _ = RobotGifts;
    }
}
