namespace Morwick;

/// <summary>How a clan is written and painted wherever it is shown.</summary>
public static class ClanLooks
{
    /// <summary>The tag in brackets before the name, when the clan has one. It is the players' text: show it literally.</summary>
    public static string Title(Response.Clan clan) => clan.short_name == "" ? clan.name : $"[{clan.short_name}] {clan.name}";

    /// <summary>A colour that the table doesn't hold, as a newer server may send, paints white.</summary>
    public static Color Paint(int colorId)
    {
        var colors = GameConfig.Instance.clanColors;
        return colorId >= 0 && colorId < colors.Count ? colors[colorId].ToColor() : Color.White;
    }

    /// <summary>An unknown building reads as none.</summary>
    public static string Building(Response.Clan clan, string key) =>
        clan.building_id > 0 && Localization.Has("building_name_" + clan.building_id)
            ? Localization.Format(key, Localization.Get("building_name_" + clan.building_id))
            : Localization.Get("clan_building_no");
}
