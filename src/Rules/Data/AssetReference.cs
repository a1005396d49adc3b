namespace Morwick.Rules;

/// <summary>The kinds of asset that a definition can imply. Voices and texts must exist in every language.</summary>
public enum E_AssetKind
{
    Sprite,
    Figure,
    Sound,
    Voice,
    Text,
}

/// <summary>An asset that the game asks for because of the entry at <paramref name="Source"/>. Only pictures name their bundle.</summary>
public sealed record AssetReference(E_AssetKind Kind, string Bundle, string Name, string Source);
