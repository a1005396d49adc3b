namespace Morwick;

/// <summary>The collected copies of one letter.</summary>
public sealed class Letter(LetterDefinition definition) : IInventoryItem
{
    private readonly Stored<int> count = new($"letter_{definition.letter}");

    public int Id => definition.id;
    public string Char => definition.letter;
    public int Count { get => count.Value; set => count.Value = value; }
    public bool IsNew { get; set; }
    public string ItemName => Localization.Get($"letter_name_{Id}");
    public string ItemDescription => Localization.Get($"letter_desc_{Id}");
    public Sprite? ItemIcon => GetPicture($"letter_icon_{Char}");
    public Sprite? SmallIcon => GetPicture($"letter_small_icon_{Char}");

    private static Sprite? GetPicture(string name) => BundleManager.Instance.GetAsset<Sprite>(GameConfig.Instance.bundleEvent, name);
}
