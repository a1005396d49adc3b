using Morwick.Ads;

namespace Morwick;

/// <summary>The ways from the hall to the clan: its scene, and the clan dungeon's page, attack and cooldown cut.</summary>
public sealed partial class DungeonMenuController
{
    public const int ClanPageIndex = 1;

    public static void StartClanDungeon() => SceneController.Instance.LoadScene(Config.SCENE_CLAN_DUNGEON_PATH);

    /// <summary>A video brings the next attack forward; the server clears the wait once the video has paid.</summary>
    public static void ReduceCooldown()
    {
        if (!RewardedVideo.IsReady)
            return;
        Messages.Ask(Localization.Get("msg_clan_dungeon_ads"), () => RewardedVideo.Play("DungeonReduceCooldownAd", isRewarded =>
        {
            if (!isRewarded)
                return;
            ServerCall.Of<Response.ClanDungeonTime>(NetworkController.Instance.ClanDungeonReduceTime).Busy()
                .Then(cut =>
                {
                    if (ClanDungeonManager.ClanDungeon is { } dungeon)
                        ClanDungeonManager.SetClanDungeon(dungeon with { NextAttackTime = cut.attack_next.UnixTimeToDateTime() });
                    Instance?.ClanPage.UpdateButton();
                })
                .Send();
        }));
    }

    /// <summary>Only a clan's members may see its dungeon.</summary>
    public bool OnClickClanDungeonButton()
    {
        if (ClanManager.Instance.IsClanMember)
            return true;
        Messages.Show(Localization.Get("msg_clan_dungeon_unable"));
        return false;
    }

    public static void OnClickClanButton()
    {
        AudioManager.PlayClick();
        if (!ClanManager.Instance.IsClanMember && !TutorialController.IsCompleteBasicTutorial)
        {
            Messages.Show(Localization.Get("msg_clans_complete_tutorial"));
        }
        else if (User.SocialToken == "")
        {
            Messages.Ask(Localization.Get("msg_clans_need_social"), Login);
        }
        else
        {
            Prefs.Save();
            SceneController.Instance.LoadScene(Config.SCENE_CLAN_PATH);
        }
    }
}
