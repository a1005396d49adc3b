using Morwick.Ads;

namespace Morwick;

public sealed partial class InterfaceController
{
    public IReadOnlyList<UiActiveSkillView> ActiveSkills { get; } =
        [.. Data.ActiveSkillManager.ActiveSkills.Select(skill => new UiActiveSkillView(skill))];

    public UiBuffButton GoldBuffButton { get; } = new(RobotEffect.GoldBuff);
    public UiBuffButton DpsBuffButton { get; } = new(RobotEffect.DamageBuff);

    public Vector2 GetActiveSkillPosition(int id) => ActiveSkills[id].WorldPosition;

    public void ShowActiveSkillTextFly(int activeSkillId) =>
        ShowTextFly(Localization.Get("askill_fail_" + activeSkillId), GetActiveSkillPosition(activeSkillId));

    public void ShowActiveSkillAdsWindow(int activeSkillId)
    {
        if (!RewardedVideo.IsReady)
            return;

        Messages.Ask(Localization.Get("msg_askill_watch_ads"), () => RewardedVideo.Play("ActiveSkillCdRewarded", isRewarded =>
        {
            if (isRewarded)
                Data.ActiveSkillManager.ActiveSkills[activeSkillId].RefreshRollback();
        }));
    }
}
