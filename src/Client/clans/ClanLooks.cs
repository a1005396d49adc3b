namespace Morwick;

/// <summary>How a clan is drawn wherever it appears. What players wrote is always drawn as written, never as markup.</summary>
public static class ClanLooks
{
    /// <summary>A colour that the game doesn't know, as a newer server may send, draws white.</summary>
    public static Color ColorOf(int colorId) =>
        colorId >= 0 && colorId < GameConfig.Instance.clanColors.Count ? GameConfig.Instance.clanColors[colorId].ToColor() : Color.White;

    /// <summary>The colour as the six hexadecimal digits that a colour tag of a text takes.</summary>
    public static string Hex(int colorId)
    {
        var color = ColorOf(colorId);
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{(int)MathF.Round(color.R * 255):x2}{(int)MathF.Round(color.G * 255):x2}{(int)MathF.Round(color.B * 255):x2}");
    }

    /// <summary>The tag before the name, when the clan has one.</summary>
    public static string Header(Response.Clan clan) => clan.short_name == "" ? clan.name : $"[{clan.short_name}] {clan.name}";

    /// <summary>A clan's name above its level and its members, as a row of a list of clans shows them.</summary>
    public static Column Summary(out Label name, out Label level, out Label members)
    {
        var count = new IconLabel(Art.Icon("ButtonIcon_Clans"), TextStyle.SmallMuted);
        members = count.Label.Named("Members");
        return new Column(Space.None)
        {
            new Label(TextStyle.Name).Literal().Named("Name").As(out name),
            new Row(Space.Wide)
            {
                new Label(TextStyle.SmallMuted).Named("Level").As(out level),
                count,
            },
        };
    }

    /// <summary>An unknown building reads as none.</summary>
    public static string Building(Response.Clan clan, string key) =>
        clan.building_id > 0 && Localization.Has("building_name_" + clan.building_id)
            ? Localization.Format(key, Localization.Get("building_name_" + clan.building_id))
            : Localization.Get("clan_building_no");
}
