namespace Morwick;

/// <summary>The collected copies of one letter.</summary>
public sealed class Letter(LetterDefinition definition) : IInventoryItem
{
    // By the letter's lasting name, which stays when the game's language changes the character that it shows.
    private readonly Stored<int> count = new($"letter_{definition.letter}");

    public int Id => definition.id;

    /// <summary>The character that it shows in the game's language.</summary>
    public string Char => definition.shown[Language];

    public int Count { get => count.Value; set => count.Value = value; }
    public bool IsNew { get; set; }
    public string ItemName => Localization.Format($"letter_name_{Id}", Char);
    public string ItemDescription => Localization.Get($"letter_desc_{Id}");

    /// <summary>The plate under the character, which is drawn over it as text.</summary>
    public Sprite? ItemIcon => BundleManager.Instance.GetAsset<Sprite>(GameConfig.Instance.bundleEvent, LetterDefinition.Plate);

    public Sprite? SmallIcon => ItemIcon;

    /// <summary>Whose words are collected: the game's language if the letters have it, else the one that all others fall back to.</summary>
    public static string Language => GameData.Instance.Letters is [var first, ..] && first.shown.ContainsKey(GameSettings.Language)
        ? GameSettings.Language
        : GameSettings.DefaultLanguage;
}
