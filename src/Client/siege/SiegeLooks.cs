namespace Morwick;

/// <summary>How a building and its siege are put into words. Names that players wrote are drawn as written, never as markup.</summary>
public static class SiegeLooks
{
    /// <summary>Nothing for a building that the game doesn't know, which has no name.</summary>
    public static string Name(int buildingId) =>
        GameData.Instance.Siege.GetBuilding(buildingId) is null ? "" : Localization.Get("building_name_" + buildingId);

    /// <summary>One line a bonus, each followed by a line break.</summary>
    public static string Effects(IEnumerable<Effect> effects) => string.Concat(effects.Select(effect => effect.Describe() + "\n"));

    /// <summary>The owner's name inside the colour tag of its clan.</summary>
    public static string Owner(Response.ClanShort? owner) => owner is { name.Length: > 0 }
        ? Localization.Format("building_owner", Hex(ClanLooks.ColorOf(owner.color_id)), RichText.Escape(owner.name))
        : Localization.Format("building_owner", "FFFFFF", Localization.Get("building_owner_no"));

    /// <summary>"{0}. {1}": a position from 1 and a name, for a label that draws it as written.</summary>
    public static string Numbered(int index, string name) => $"{index + 1}. {name}";

    public static string Hex(Color color) =>
        $"{(int)MathF.Round(color.R * 255):X2}{(int)MathF.Round(color.G * 255):X2}{(int)MathF.Round(color.B * 255):X2}";
}
