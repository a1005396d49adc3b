namespace Morwick;

public sealed partial class Skin
{
    /// <summary>The parts of the hero's figure that this skin replaces, each with the sprite "Set_{set}_{part}".</summary>
    public IReadOnlyList<string> SkinItems => SkinDefinition.GetSprites(SkinType);
}
