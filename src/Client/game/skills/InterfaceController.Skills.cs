/*
 * Gives the HUD its skill views and the robot's buff buttons, and offers a video that ends a
 * cooldown. Views follow the order of the manager's skills and are looked up by skill id, so ids
 * must match positions.
 */
using Morwick.Ads;

namespace Morwick;

public sealed partial class InterfaceController
{
    public IReadOnlyList<UiActiveSkillView> ActiveSkills { get; } =
        [.. Data.ActiveSkillManager.ActiveSkills.Select(skill => new UiActiveSkillView().With(view => view.Init(skill)))];

    public UiBuffButton GoldBuffButton { get; } = new UiBuffButton().Hidden();
    public UiBuffButton DpsBuffButton { get; } = new UiBuffButton().Hidden();

    public Vector2 GetActiveSkillPosition(int id) => ActiveSkills[id].WorldPosition;

    public void ShowActiveSkillTextFly(int activeSkillId) =>
        ShowTextFly(Localization.Get("askill_fail_" + activeSkillId), GetActiveSkillPosition(activeSkillId));

    public void ShowActiveSkillAdsWindow(int activeSkillId)
    {
        if (!RewardedVideo.IsReady)
            return;

        Messages.Ask(Localization.Get("msg_askill_watch_ads"), () => RewardedVideo.Play("ActiveSkillCdRewarded", isRewarded =>
        {
            // Only a skill that is cooling down becomes available here; one in use merely has its
            // stored cooldown cleared.
            if (isRewarded)
                Data.ActiveSkillManager.ActiveSkills[activeSkillId].RefreshRollback();
        }));
    }
}
