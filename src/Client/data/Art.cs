namespace Morwick;

/// <summary>Short ways to the pictures and figures of the downloaded bundles.</summary>
public static class Art
{
    // Named once, as every coin that drops asks for its picture.
    private static readonly string[] currencyIcons =
        [.. Enumerable.Range(0, Enum.GetValues<E_CurrencyType>().Length).Select(i => "GiftIcon_" + i)];

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>A picture of the interface bundle.</summary>
    public static Sprite? Icon(string name) => BundleManager.Instance.GetAsset<Sprite>(Config.bundleUi, name);

    public static Sprite? Icon(E_CurrencyType currency) => Icon(currencyIcons[(int)currency]);

    /// <summary>A figure of the bundle of fight objects.</summary>
    public static FigureAsset? Template(string name) => Figure(Config.bundleTemplates, name);

    public static FigureAsset? Figure(string bundle, string name) => BundleManager.Instance.GetAsset<FigureAsset>(bundle, name);

    public static Color ToColor(this Rgba color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
}
