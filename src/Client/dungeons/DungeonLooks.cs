namespace Morwick;

/// <summary>How the screens name and picture a dungeon.</summary>
public static class DungeonLooks
{
    extension(Dungeon dungeon)
    {
        public string Name => LocationNames.Of(dungeon.locationId);

        public Sprite? Icon => Art.Icon("DungeonIcon_" + dungeon.id);

        /// <summary>The artifact that a full clear may still win there.</summary>
        public Artifact? Prize
        {
            get
            {
                var artifacts = DataCenter.Instance.ArtifactManager.SpecialArtifacts;
                return dungeon.GetPrizeId(id => artifacts[id].Level > 0) is { } prizeId ? artifacts[prizeId] : null;
            }
        }
    }
}
