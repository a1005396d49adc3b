namespace Morwick;

/// <summary>Puts items and artifacts into a frame.</summary>
public static class ItemPortraits
{
    private const int ItemRank = 2;

    extension(Portrait portrait)
    {
        /// <summary>A skin's picture has a plate that fills the frame; any other stands clear of it.</summary>
        public void Set(IInventoryItem item) => portrait.Set(item.ItemIcon, ItemRank, item is Skin ? Space.None : Space.Wide);

        public void Set(Artifact artifact) => portrait.Set(artifact.Icon, artifact.Definition.rarity, Space.None);

        private void Set(Sprite? icon, int rank, float margin)
        {
            (portrait.Icon.Sprite, portrait.Icon.Margin) = (icon, margin);
            portrait.SetRank(rank);
        }
    }
}
