namespace Morwick.Server;

/// <summary>The fragments that a time travel would give, by a saved game and the ledger's artifacts.</summary>
internal static class TravelWorth
{
    private const float MaxNewbieBonus = 10;

    /// <summary>As the device reckons fragments that are given or sold: no potions and no video. The rest is as last saved.</summary>
    public static long AsGift(SignedCall call, int? stage = null)
    {
        var progress = SavedGame.Find(call)?.Read() ?? new Progress();
        var bought = Math.Clamp(progress.storeFragmentsPermanentModifier, 1, call.Data.FindProduct(Products.FragmentsX2)!.value);
        return call.Config.GetTimeTravelBonus(
            stage ?? Stage(call, progress),
            SupporterLevels(progress),
            ArtifactFactor(call) * (bought * Math.Clamp(progress.user.newbieBonus, 1, MaxNewbieBonus)),
            isTeamAlive: progress.supporters.All(supporter => supporter.level == 0 || supporter.recoverDateTime == 0),
            potions: 0,
            isPremium: call.Player.PremiumUntil > call.Now).Total;
    }

    /// <param name="modifier">The product of all fragment bonuses but the artifacts'.</param>
    public static long AtBest(SignedCall call, Progress progress, float modifier, int potions) => call.Config.GetTimeTravelBonus(
        Stage(call, progress), SupporterLevels(progress), ArtifactFactor(call) * modifier,
        isTeamAlive: true, potions, isPremium: true).Total;

    private static int Stage(SignedCall call, Progress progress) => Math.Clamp(progress.stage.currentStage, 1, call.Config.maxStage);

    private static int SupporterLevels(Progress progress) =>
        (int)Math.Clamp(progress.supporters.Sum(supporter => (long)supporter.level), 0, int.MaxValue);

    private static float ArtifactFactor(SignedCall call) => 1 + call.Data.Artifacts
        .Where(artifact => artifact.effectType == E_EffectType.TimeTravelFragments)
        .Sum(artifact => artifact.baseEffectValue * call.Ledger[Item.Artifact(artifact.id)]);
}
