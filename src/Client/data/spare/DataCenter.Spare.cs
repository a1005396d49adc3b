/*
 * Adds two sync flags that start as true, and shortcuts that reach the player's damage and time
 * travel figures through other members.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    public static bool IsServiceAuthShowed { get; set; }

    public bool IsPurchasedBoostersSync { get; set; } = true;

    public bool IsScrollsSync { get; set; } = true;

    /// <summary>
    /// Modifiers are fractions on top of 1, and they multiply rather than add: 0.5 and 0.2 alone
    /// give 1.5 * 1.2 = 1.8.
    /// </summary>
    public float EventTapDamageModifier =>
        (1 + ArtifactManager.TotalDamageModifier) * (1 + ArtifactManager.TapDamageModifier)
        * (1 + SkinManager.AllDamageModifier) * (1 + SkinManager.TapDamageModifier) * (1 + BuildingManager.TotalDamageModifier);

    public double GetHeroDamage(E_GameModeType mode) => GetTapDamage(mode, critical: 1);

    public void CheckIsNewbie() => SwitchOffNewbieBoost();

    public long GetEventFragments() => GetTimeTravelParts(isRealTravel: false, isReward: true).StageCompletion;
}
