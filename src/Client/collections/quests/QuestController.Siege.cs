/*
 * Passes the siege's three signals on to the quests, subscribing once however often the scene
 * asks.
 */
using static Morwick.Rules.E_QuestType;

namespace Morwick;

/// <summary>The quests of the siege: helping allies, attacking, and the damage of the attacks.</summary>
public sealed partial class QuestController
{
    private bool isSiegeQuestSubed;

    public void SubscribeQuestSiege()
    {
        if (!IsFirstTime(ref isSiegeQuestSubed))
            return;

        SiegeController.onAllianceHelp.Subscribe(AllianceHelp);
        SiegeController.onSiegeDamageDeal.Subscribe(SiegeDealDamage);
        SiegeController.onSiegeAttackComplete.Subscribe(SiegeCompeleAttack);
    }

    private static void AllianceHelp() => Feed(HelpAlliance);

    /// <summary>
    /// Adds the damage itself, not one per hit: hits of 300 and 200 advance the quest by 500.
    /// </summary>
    private static void SiegeDealDamage(double damage) => Feed(E_QuestType.SiegeDealDamage, damage);

    private static void SiegeCompeleAttack() => Feed(SiegeCompleteAttacks);
}
