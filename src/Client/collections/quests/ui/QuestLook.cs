/*
 * Works out a quest's icon, texts and progress bar from its type, value and status. The share is
 * value over target, so 30 of 120 gives 0.25, but a complete quest shows 1 whatever its value.
 */
using static Morwick.Rules.E_QuestType;

namespace Morwick;

/// <summary>How a quest reads on screen.</summary>
internal static class QuestLook
{
    extension(Quest quest)
    {
        // The arms are tried in order, so the item check must stay first; below the last arm's
        // catch-all it could not be reached.
        public Sprite? Icon => Art.Icon(quest.questType.Family switch
        {
            _ when quest.IsCollectingItems => "Quest_item_icon_" + quest.questType.Item,
            EnterDungeon or CompleteDungeon or CompleteClanDungeon => "ButtonIcon_Dungeons",
            BuyFragments => "GiftIcon_" + (int)E_CurrencyType.Fragments,
            BuyScrolls or UpgradeDps => "Icon_Scroll",
            DoTimeTravel => "Icon_TimeTravel",
            EnterEvent or EnterTop100Event => "ButtonIcon_Event",
            HelpAlliance or SiegeDealDamage or SiegeCompleteAttacks => "ButtonIcon_Siege",
            UseActiveSkills => "AchievementIcon_" + (int)E_AchievementType.UsedSkills,
            UseWeakPoints => "AchievementIcon_" + (int)E_AchievementType.WeakPointHit,
            UpgradeSupporters => "AchievementIcon_" + (int)E_AchievementType.LevelUpSupporters,
            _ => "AchievementIcon_" + (int)E_AchievementType.HighestStage,
        });

        public string Task => Localization.Format("quest_task_" + (int)quest.questType, quest.questTargetValue);

        // The cast drops the fraction, so 99.9 of 100 reads as 99 and doesn't look finished too
        // early.
        public string State => Localization.Format("quest_state_" + (int)quest.questType, (long)quest.CurrentValue, quest.questTargetValue);

        /// <summary>From 0 to 1. A rank has no share: it is good enough or it isn't.</summary>
        public float Share => quest.QuestStatus == E_QuestStatus.Complete ? 1
            : quest.questType == EnterTop100Event ? 0
            : (float)(quest.CurrentValue / quest.questTargetValue);
    }
}
