using static Morwick.Rules.E_QuestType;

namespace Morwick;

/// <summary>Turns what the game announces into quest progress. A mode's listeners join when its scene first starts, and stay.</summary>
public sealed class QuestController : SingletonComponent<QuestController>
{
    private bool isGameQuestSubed;
    private bool isDungeonSubed;
    private bool isClanDungeonSubed;
    private bool isSiegeQuestSubed;

    private static QuestManager Quests => DataCenter.Instance.QuestManager;

    public void SubscribeQuestsGame()
    {
        if (!IsFirstTime(ref isGameQuestSubed))
            return;

        GameController.onQuestItemCollecting += id => Quests.UpdateQuestByItem(id);
        GameController.onBuyingFragments += _ => Feed(BuyFragments);
        GameController.onBuyArtifact += _ => Feed(BuyScrolls);
        GameController.onStageChanged += stage => Feed(ReachLevel, stage);
        GameController.onStageChanged += _ => Feed(CompleteLevels);
        GameController.onTimeTravelProcess += () => Feed(DoTimeTravel);
        GameController.onArtifactDamageModifierChanged += () =>
            Feed(UpgradeDps, DataCenter.Instance.ArtifactManager.TotalDamageModifier * 100);
        GameController.onEventCompleted += () => Feed(EnterEvent);
        GameController.onUseActiveSkill += _ => Feed(UseActiveSkills);
        GameController.onClickWeakPoint += () => Feed(UseWeakPoints);
        GameController.onSupporterUpgrade += levels => Feed(UpgradeSupporters, levels);
        GameController.onEventRankReceived += rank => Feed(EnterTop100Event, rank);
        EventWindow.onReceiveCurrentRank += rank => Feed(EnterTop100Event, rank);
    }

    public void SubscribeQuestsDungeon()
    {
        if (!IsFirstTime(ref isDungeonSubed))
            return;

        DungeonController.onDungeonEnter += () => Feed(EnterDungeon);
        DungeonController.onDungeonCompleted += () => Feed(CompleteDungeon);
    }

    public void SubscribeQuestClanDungeon()
    {
        if (IsFirstTime(ref isClanDungeonSubed))
            ClanDungeonController.onClanDungeonComplete += () => Feed(CompleteClanDungeon);
    }

    public void SubscribeQuestSiege()
    {
        if (!IsFirstTime(ref isSiegeQuestSubed))
            return;

        SiegeController.onAllianceHelp += () => Feed(HelpAlliance);
        SiegeController.onSiegeDamageDeal += damage => Feed(SiegeDealDamage, damage);
        SiegeController.onSiegeAttackComplete += () => Feed(SiegeCompleteAttacks);
    }

    protected override void Awake()
    {
        base.Awake();
        KeepAcrossScenes();
    }

    private static bool IsFirstTime(ref bool isDone)
    {
        var isFirst = !isDone;
        isDone = true;
        return isFirst;
    }

    private static void Feed(E_QuestType questType, double value = 1) => Quests.UpdateQuestFamily(questType, value);
}
