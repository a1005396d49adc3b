/*
 * Holds the bonuses of a skin set and checks that their number fits the pieces that can be worn.
 * The count comes from the same formula that turns worn pieces into earned effects, and the
 * effects pass the test used for single skins.
 */
namespace Morwick.Rules;

/// <summary>The bonuses for wearing three, four and five pieces of one set.</summary>
public sealed record SkinSetDefinition(int id, IReadOnlyList<Effect> effects) : IDefinition
{
    public const int PiecesForFirstEffect = 3;
    private const int LastSetInProducts = 5;

    /// <summary>
    /// Two pieces or fewer earn 0; three, four and five earn 1, 2 and 3.
    /// </summary>
    public static int CountEarnedEffects(int wornPieces) => Math.Max(0, wornPieces - PiecesForFirstEffect + 1);

    public void Check(ContentCheck check)
    {
        if (id == 0)
        {
            check.Require(effects.Count == 0, "must be empty for the default set");
            return;
        }

        check.Require(effects.Count == CountEarnedEffects(SkinDefinition.SlotCount), "must number exactly 3");
        check.Icons($"SetPreview_{id}");
        check.Texts($"skin_set_name_{id}");
        foreach (var effect in effects)
            SkinDefinition.CheckEffect(check, effect, nameof(effects));
    }

    internal static void CheckAll(ContentCheck check, IReadOnlyList<SkinSetDefinition> entries) =>
        check.Require(entries.Count > LastSetInProducts, "must include sets 2 to 5, which the store's products grant");
}
