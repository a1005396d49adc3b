namespace Morwick;

/// <summary>Shows one of the robot's buffs, with the time it has left, for as long as it runs.</summary>
public sealed class UiBuffButton(int effectId) : UiFeatureButton("RobotBuff_" + effectId)
{
    private readonly RobotBuff buff = DataCenter.Instance.RobotEffectManager.GetBuff(effectId);

    protected override void Awake()
    {
        buff.onChanged += Refresh;
        Refresh();
    }

    protected override void OnEnable() => TimeManager.onEverySecondUpdate += Refresh;

    protected override void OnDisable() => TimeManager.onEverySecondUpdate -= Refresh;

    protected override void OnDestroy() => buff.onChanged -= Refresh;

    private void Refresh()
    {
        Active = buff.IsActive;
        Caption.Text = Math.Max(0, (buff.EndTime - TimeManager.Now.Ticks).ToSeconds()).ToTimeFormat();
    }
}
