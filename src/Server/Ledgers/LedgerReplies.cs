/*
 * Translates ledger figures into the objects that the client reads: the currency reply, the worn
 * skins, the saved progress and a granted drop. GrantDrop alone changes the ledger; the others
 * read it. FillIn takes its skins from ToEquippedSkins, so both show the same outfit.
 */
namespace Morwick.Server;

/// <summary>The ledger's figures in the shapes that replies carry.</summary>
internal static class LedgerReplies
{
    /// <summary>
    /// The casts to int lose nothing, since Item.Limit holds all but crystals and fragments to
    /// int.MaxValue. Chest types count from 1: chest id 0 goes out as type 1.
    /// </summary>
    public static Response.UserCurrencies ToCurrencies(this Ledger ledger) => new()
    {
        crystals = ledger[Item.Crystals],
        fragments = ledger[Item.Fragments],
        potions = (int)ledger[Item.Potions],
        medals = (int)ledger[Item.EventPoints],
        scrolls = { normal = ledger.List(ItemKind.Artifact, Scroll), portal = ledger.List(ItemKind.SpecialArtifact, Scroll) },
        resources = ledger.List(ItemKind.Resource, (id, count) => new Response.Resource { id = id, count = count }),
        chests = ledger.List(ItemKind.Chest, (id, count) => new Response.Chest { type = id + 1, count = count }),
    };

    public static Response.UserEquippedSkins ToEquippedSkins(this Ledger ledger)
    {
        // Indexed by slot, and holding skin ids: an untouched slot 2 has set 0, which gives skin
        // id 2.
        var worn = ledger.WornSkins;
        return new Response.UserEquippedSkins
        {
            head_id = worn[(int)E_SkinType.Head],
            body_id = worn[(int)E_SkinType.Body],
            weapon_id = worn[(int)E_SkinType.Weapon],
            arm_id = worn[(int)E_SkinType.Arm],
            leg_id = worn[(int)E_SkinType.Leg],
        };
    }

    /// <summary>Puts the ledger's figures in place of those that the device saved.</summary>
    public static void FillIn(this Ledger ledger, Progress progress)
    {
        progress.crystals = ledger[Item.Crystals];
        progress.fragments = ledger[Item.Fragments];
        progress.timeTravelPotion = (int)ledger[Item.Potions];
        progress.eventPoint = (int)ledger[Item.EventPoints];
        // Level drops the id, so the position in the array stands for it. That works because List
        // runs in id order and keeps zeros.
        progress.artifacts = ledger.List(ItemKind.Artifact, Level);
        progress.specialArtifacts = ledger.List(ItemKind.SpecialArtifact, Level);

        var worn = ledger.ToEquippedSkins();
        progress.hero.headSkinId = worn.head_id;
        progress.hero.bodySkinId = worn.body_id;
        progress.hero.weaponSkinId = worn.weapon_id;
        progress.hero.armSkinId = worn.arm_id;
        progress.hero.legSkinId = worn.leg_id;
    }

    /// <summary>Books a currency, a resource or a special artifact, and describes it.</summary>
    public static Response.DropReward GrantDrop(this Ledger ledger, Item item, long amount)
    {
        // Goes first, as it refuses a negative amount or an unknown item before anything is
        // described.
        ledger.Grant(item, amount);
        // Other kinds fall through to the currency type, so a caller must not pass a skin or a
        // chest.
        var type = item.Kind switch
        {
            ItemKind.Resource => Response.DropReward.ResourceType,
            ItemKind.SpecialArtifact => Response.DropReward.SpecialArtifactType,
            _ => Response.DropReward.CurrencyType,
        };
        return new Response.DropReward { reward_type = type, reward_id = item.Id, reward_value = amount };
    }

    private static Response.Scroll Scroll(int id, int level) => new() { scroll_type = id, scroll_level = level };

    private static Progress.Artifact Level(int id, int level) => new() { level = level };
}
