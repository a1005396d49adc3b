/*
 * Ties the clan into the hooks that features share: the clan skills as a source of effects, the
 * windows of the clan scene, the wiping of the standing and the steps of the sync. It holds no
 * state of its own but works on the managers that do.
 */
namespace Morwick;

/// <summary>The player's clan standing, and what it brings: building bonuses and clan skills.</summary>
internal sealed class ClansFeature : Feature
{
    private static ClanManager Clans => ClanManager.Instance;

    public override IEnumerable<IEffectSource> EffectSources() => [Data.ClanSkillManager];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_CLAN_PATH
        ?
        [
            new ClanInfoWindow(), new CreateClanWindow(), new ClanColorsWindow(), new ContributionClanWindow(), new CreateAllianceWindow(),
            new ClanDonationsWindow(),
        ]
        : [];

    /// <summary>Another account inherits no clan, alliance or application; nor does a fresh start.</summary>
    public override void Wipe(bool withUser)
    {
        (Clans.IsOwner, Clans.IsCoowner) = (false, false);
        Clans.SetClanMember();
        Clans.SetClanPretender(null);
        AllianceManager.Instance.Forget();
        Data.BuildingManager.CleanParams();
        // Reads the levels from the clan member, so it must follow SetClanMember above; with no
        // clan every level falls to 0 and the modifiers are worked out anew.
        Data.ClanSkillManager.UpdateSkills();
    }

    /// <summary>
    /// The conditions are lambdas, so they read the standing when they are called, not when this
    /// list is made. A member without a leading role skips the pretenders, and only a player
    /// without a clan is asked about invitations.
    /// </summary>
    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
    [
        new(SyncSlot.ClanMember, game.ReceivingClanMember),
        new(SyncSlot.Alliance, game.ReceivingAlliance) { When = () => Clans.IsClanMember },
        new(SyncSlot.ClanGift, game.ReceivingClanGift) { When = () => Clans.IsClanMember },
        new(SyncSlot.ClanPretenders, game.ReceivingClanPretenders) { When = () => Clans.IsClanMember && (Clans.IsOwner || Clans.IsCoowner) },
        new(SyncSlot.ClanInvites, game.ReceivingClanInvites) { When = () => !Clans.IsClanMember },
    ];
}
