/*
 * Checks the shipped data files and then damages them one at a time to see that each fault is
 * noticed. ShippedData.With applies a regular expression replacement to one file and loads the
 * result. A file that cannot be read into its definitions throws during that load, while data that
 * loads but breaks a game rule is listed in the Errors of Check. Both kinds of report must lead a
 * content editor to the file and key.
 */
using System.Text.Json;

namespace Morwick.Rules.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_data_breaks_no_rule_and_names_its_assets()
    {
        var check = ShippedData.Data.Check();

        // The joined errors are the failure message, so one run shows every broken rule.
        Assert.True(check.Errors.Count == 0, string.Join('\n', check.Errors));
        Assert.Contains(new AssetReference(E_AssetKind.Sprite, "skins", "Set_7_bot_R", "skins.json[39]"), check.Assets);
        Assert.Contains(new AssetReference(E_AssetKind.Text, "", "enemy_name_48", "enemies.json[48]"), check.Assets);
    }

    [Fact]
    public void A_member_that_an_entry_leaves_out_keeps_its_default()
    {
        // The raw JSON is read as well, because a loaded definition cannot show whether a value
        // was written in the file or came from the default.
        using var artifacts = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "artifacts.json")));
        using var items = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "store-items.json")));
        var uncapped = Lacking(artifacts, "levelMax");
        var unvalued = Lacking(items, "value");
        var lasting = Lacking(items, "isConsumable");

        // The id serves as an index here, which relies on each entry standing at the position its
        // id names.
        Assert.All(uncapped, id => Assert.Equal(ArtifactDefinition.NoCap, ShippedData.Data.Artifacts[id].levelMax));
        Assert.All(unvalued, id => Assert.Equal(1, ShippedData.Data.StoreItems[id].value));
        Assert.All(lasting, id => Assert.True(ShippedData.Data.StoreItems[id].isConsumable));
        // Assert.All passes on an empty list, so these checks make sure that the data really has
        // entries leaving each member out.
        Assert.NotEmpty(uncapped);
        Assert.NotEmpty(unvalued);
        Assert.NotEmpty(lasting);
        Assert.All(ShippedData.Data.Skins, skin => Assert.NotNull(skin.recipe));

        // Returns the ids of entries where the member is absent altogether; one that is present
        // with a null value does not count.
        static int[] Lacking(JsonDocument table, string member) =>
            [.. table.RootElement.EnumerateArray().Where(entry => !entry.TryGetProperty(member, out _)).Select(entry => entry.GetProperty("id").GetInt32())];
    }

    /// <summary>
    /// Each row is a file, a pattern, its replacement and the start of the expected error. An index
    /// in brackets points at one entry, and its absence at the file as a whole. The space after a
    /// key stops a longer key with the same beginning from matching. In the levelMax row the braces
    /// in ${1}999 are needed, since $1999 would be read as group 1999. Most rows keep the JSON
    /// valid and the types right, so that the load succeeds and the fault reaches Check.
    /// </summary>
    [Theory]
    [InlineData("config.json", @"""maxStage"": \d+", @"""maxStage"": 3700", "config.json: maxStage ")]
    [InlineData("config.json", @"""chestId"": \d+", @"""chestId"": 99", "config.json: chestId ")]
    [InlineData("enemies.json", @"""id"": 3,", @"""id"": 4,", "enemies.json[3]: id ")]
    [InlineData("locations.json", @"\[0, 1, 2, 4\]", "[0]", "locations.json[0]: enemyIds has no enemy that drops")]
    [InlineData("robot-effects.json", @"""activeSkillId"": 0", @"""activeSkillId"": 2", "robot-effects.json[3]: activeSkillId ")]
    [InlineData("artifacts.json", "ChestGold", "BossGold", "artifacts.json: effectType of 14 is taken")]
    [InlineData("artifacts.json", @"(BossHp.*""levelMax"": )\d+", "${1}999", "artifacts.json[1]: levelMax ")]
    [InlineData("skins.json", "EventPoint", "Crystals", "skins.json[5]: currency ")]
    [InlineData("skins.json", @"""inStore"": true", @"""inStore"": false", "skins.json: inStore ")]
    [InlineData("skin-sets.json", "TotalGold", "BossTime", "skin-sets.json[1]: effects BossTime does nothing")]
    [InlineData("skin-sets.json", @"""effects"": \[\]", @"""effects"": [{ ""type"": ""TotalGold"", ""value"": 0.2 }]", "skin-sets.json[0]: effects ")]
    [InlineData("buildings.json", @"""stars"": 4, ""minDamageToCapture"": 16000", @"""stars"": 4, ""minDamageToCapture"": 8000",
        "buildings.json: buildings must be harder to capture for more stars")]
    [InlineData("resources.json", @"""id"": 25, ""tier"": 3", @"""id"": 25, ""tier"": 2", "resources.json[25]: tier ")]
    [InlineData("chests.json", @"""itemCount"": 4", @"""itemCount"": 5", "chests.json[0]: itemCount ")]
    [InlineData("limited-rewards.json", "GainPoint", "Crystals", "limited-rewards.json[0]: gifts may hold only what the device keeps")]
    [InlineData("activity-bonuses.json", "Crystals", "Chest", "activity-bonuses.json[0]: rewardType ")]
    [InlineData("daily-quests.json", "CollectLocks", "HelpAlliance", "daily-quests.json[2]: questType ")]
    [InlineData("store-items.json", @"""value"": -1", @"""value"": 1", "store-items.json[10]: value must be negative")]
    [InlineData("store-items.json", @"""Special"", ""isOffer"": true", @"""Special""", "store-items.json[38]: isOffer must be set")]
    [InlineData("store-items.json", @"""SpecialOffer""(, ""isOffer"": true, ""saleAmount"": 0.5, ""value"": 10\b)", @"""SpecialOfferNoInfo""$1",
        "store-items.json[42]: groupType would bypass")]
    [InlineData("interstitial-rewards.json", "Gold", "Fragments", "interstitial-rewards.json[0]: currency must be gold, damage or crystals")]
    [InlineData("letters.json", @"""RU"": ""Е""", @"""RU"": ""Б""", "letters.json: shown must be unique in RU")]
    [InlineData("letters.json", @"""RU"": ""Е""", @"""RU"": ""ЕЁ""", "letters.json[1]: shown must be one character")]
    [InlineData("letters.json", @"""RU"": ""Е"", ", "", "letters.json: shown must name the same languages")]
    [InlineData("letters.json", @"""letter"": ""O""", @"""letter"": ""M""", "letters.json: letter must be unique")]
    [InlineData("words.json", "ГЕРБ", "ГРИБ", "words.json[0]: word has an unknown letter in RU")]
    [InlineData("words.json", @", ""EN"": ""CROW""", "", "words.json[0]: word must be spelled in each language")]
    public void A_broken_rule_is_reported_with_its_file_and_key(string file, string pattern, string replacement, string expected)
    {
        var errors = ShippedData.With(file, pattern, replacement).Check().Errors;

        // One edit may break several rules at once, so other errors are allowed beside the
        // expected one.
        Assert.Contains(errors, error => error.StartsWith(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// These faults are in the form of the file and not in its meaning: a required key removed, a
    /// colour not written as hex digits, a key that no definition has, and an enum name that does
    /// not exist.
    /// </summary>
    [Theory]
    [InlineData("config.json", @"""maxStage"": \d+,", "", "maxStage")]
    [InlineData("config.json", "#ffffff", "white", "iconActiveColor")]
    [InlineData("artifacts.json", "levelMax", "levelMaxx", "levelMaxx")]
    [InlineData("passive-skills.json", "CritDamage", "CritDamages", "effectType")]
    public void A_missing_unknown_or_malformed_key_stops_the_load(string file, string pattern, string replacement, string key)
    {
        // The exception comes from With itself, so Check is never reached.
        var message = Assert.Throws<InvalidDataException>(() => ShippedData.With(file, pattern, replacement)).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(key, message);
    }
}
