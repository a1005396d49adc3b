/*
 * Holds the settings for how the game is shown: places in the world, colours and the names of
 * asset bundles. Each is required and init-only, so whoever creates a GameConfig must give them
 * all, and they stay as set. GetDropColor alone computes something, choosing among three of the
 * colours.
 */
using System.Numerics;

namespace Morwick.Rules;

public sealed partial class GameConfig
{
    /// <summary>Positions are in world units, y up.</summary>
    public required Vector2 digitHeroPosition { get; init; }
    public required Vector2 digitTurretPosition { get; init; }
    public required Vector2 enemyPosition { get; init; }
    public required Vector2 inscriptionPosition { get; init; }

    public required Rgba iconActiveColor { get; init; }
    public required Rgba iconDisableColor { get; init; }
    public required Rgba digitDamageColor { get; init; }
    public required Rgba digitCriticalColor { get; init; }
    public required Rgba digitTurretColor { get; init; }
    public required Rgba digitGoldColor { get; init; }
    public required Rgba digitCrystalColor { get; init; }
    public required Rgba digitFragmentColor { get; init; }
    public required Rgba profileClanColor { get; init; }

    public required string bundleTemplates { get; init; }
    public required string bundleEnemies { get; init; }
    /// <summary>
    /// CheckSupporters looks here for a Border sprite for each entry of evolveLevel, so the two
    /// must grow together.
    /// </summary>
    public required string bundleUi { get; init; }
    public required string bundleSupporters { get; init; }
    public required string bundleSounds { get; init; }
    public required string bundleSkins { get; init; }
    public required string bundleBackgrounds { get; init; }
    public required string bundleEvent { get; init; }
    public required string bundleLocalization { get; init; }

    /// <summary>
    /// Gold's colour is the fallback: a type without an arm of its own gets it rather than an
    /// exception.
    /// </summary>
    public Rgba GetDropColor(E_DropType type) => type switch
    {
        E_DropType.Fragment => digitFragmentColor,
        E_DropType.Crystal => digitCrystalColor,
        _ => digitGoldColor,
    };
}
