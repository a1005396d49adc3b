/*
 * Ties the inventory into the hooks that features share: wiping, saving, loading, effects and
 * windows. Of its data, only the old skins go into the progress here.
 */
namespace Morwick;

/// <summary>The player's things: skins and their sale, resources, chests and what the workshop makes of them.</summary>
internal sealed class InventoryFeature : Feature
{
    public override void Wipe(bool withUser)
    {
        if (!withUser)
            return;
        // Counts drop to 0 but the entries stay, so that lookups by position still find them.
        Data.SkinManager.Skins.ForEach(skin => skin.Count = 0);
        Data.InventoryManager.Resources.ForEach(resource => resource.Count = 0);
        Data.InventoryManager.Chests.ForEach(chest => chest.Count = 0);
    }

    public override void Save(Progress progress) => progress.oldSkins = Data.SkinManager.OldSkins;

    public override void Load(Progress progress, bool isAll)
    {
        // A null or empty list in the progress leaves the present old skins as they are.
        if (progress.oldSkins is [_, ..])
            Data.SkinManager.OldSkins = progress.oldSkins;
    }

    public override IEnumerable<IEffectSource> EffectSources() => [Data.SkinManager];

    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_GAME_PATH ? [new InventoryWindow(), new SellWindow(), new RewardWindow()] : [];
}
