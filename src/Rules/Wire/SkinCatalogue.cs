/*
 * Turns the game's skin definitions into the catalogue record that goes over the wire. Sets and
 * skins keep the order of the lists in the game data, and enums travel as their numbers.
 */
namespace Morwick.Rules;

/// <summary>The skin definitions in the shape in which the server hands them out.</summary>
public static class SkinCatalogue
{
    public static Response.SkinInfo ToSkinInfo(this GameData data) => new()
    {
        sets = [.. data.SkinSets.Select(set => new Response.Set { id = set.id, effects = [.. set.effects.Select(Describe)] })],
        skins = [.. data.Skins.Select(Describe)],
    };

    /// <summary>
    /// The receipt is filled in place: the braces set resources on the CraftReceipt that the new
    /// Skin already holds.
    /// </summary>
    private static Response.Skin Describe(SkinDefinition skin) => new()
    {
        id = skin.id,
        skin_type = (int)skin.SkinType,
        set_id = skin.SetId,
        currency_type = (int)skin.currency,
        price = skin.price,
        is_in_store = skin.inStore,
        effect = Describe(skin.effect),
        is_craftable = skin.IsCraftable,
        receipt = { resources = [.. skin.recipe.Select(part => new Response.Resource { id = part.id, count = part.count })] },
    };

    private static Response.Effect Describe(Effect effect) =>
        new() { effect_type = (int)effect.type, effect_value = effect.value, is_integer = effect.isInteger };
}
