namespace Morwick;

/// <summary>How a supporter looks in a portrait, wherever that hangs.</summary>
public static class SupporterPortrait
{
    public static Portrait Showing(this Portrait portrait, SupporterData supporter)
    {
        portrait.Icon.Sprite = Art.Icon("SupporterIcon_" + supporter.id);
        portrait.SetRank(supporter.Rank);
        return portrait;
    }
}
