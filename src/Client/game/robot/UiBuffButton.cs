namespace Morwick;

/// <summary>Shows one of the robot's buffs, with the time it has left, for as long as it runs.</summary>
public sealed class UiBuffButton() : UiFeatureButton("RobotBuff_" + RobotEffect.GoldBuff)
{
    private long expireTime;

    public void Show(int id)
    {
        var effects = DataCenter.Instance.RobotEffectManager;
        expireTime = id == RobotEffect.GoldBuff ? effects.GoldTimerEndTime : effects.DamageTimerEndTime;
        (Icon.Sprite, Active) = (Art.Icon("RobotBuff_" + id), true);
        Refresh();
    }

    private void Refresh()
    {
        var remaining = expireTime - TimeManager.Now.Ticks;
        if (remaining < 0)
            Hide();
        else
            Caption.Text = remaining.ToSeconds().ToTimeFormat();
    }

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, Refresh);
}
