/*
 * Builds a column of picture, name, stars, capture damage and effects once, in the constructor,
 * and refills it from a building's id on each call of Set. Nothing is kept between calls, so every
 * element has to be set anew each time, also for an id that GetBuilding doesn't know.
 */
namespace Morwick;

/// <summary>A building as the map and the siege window show it: its picture, name and stars, what captures it, what it grants.</summary>
public sealed class UiBuildingView : Column
{
    private const float IconSide = 180;

    private readonly Image iconImage;
    private readonly Label nameText;
    private readonly Image[] stars;
    private readonly Label minDamageText;
    private readonly Label effectsText;

    public UiBuildingView() : base(Space.Normal, Align.Center)
    {
        iconImage = Add(new Image(null).Named("Icon").Sized(IconSide));
        nameText = Add(new Label(TextStyle.Heading, Align.Center).Named("BuildingName"));
        var row = Add(new Row(Space.Tight, Align.Center).Named("Stars"));
        // The number of star images is fixed here by the count of siege locations, so a building
        // with more stars than that shows only as many as there are images.
        stars = [.. Enumerable.Range(0, GameConfig.Instance.siegeLocationIds.Count)
            .Select(i => row.Add(new Image(Art.Icon("SiegeStar")).Sized(IconSize.Small).Named("Star_" + i)))];
        Add(new Label(TextStyle.Muted, Align.Center).Localized("building_min_damage"));
        minDamageText = Add(new Label(TextStyle.Value, Align.Center).Named("MinDamage"));
        Add(new Label(TextStyle.Muted, Align.Center).Localized("building_effects"));
        effectsText = Add(new Label(TextStyle.Body, Align.Center).Wrapped().Named("Effects"));
    }

    /// <summary>An unknown building shows its name key's text and nothing more.</summary>
    public void Set(int buildingId)
    {
        var building = DataCenter.Instance.BuildingManager.GetBuilding(buildingId);
        nameText.Text = SiegeLooks.Name(buildingId);
        iconImage.Sprite = building is null ? null : Art.Icon("BuildingIcon_" + building.id);
        iconImage.Active = building is not null;
        // With 2 stars and 3 images, images 0 and 1 are on and image 2 is off; an unknown building
        // turns them all off.
        for (var i = 0; i < stars.Length; i++)
            stars[i].Active = i < (building?.buildingInfo.stars ?? 0);
        minDamageText.Text = ((double)(building?.buildingInfo.minDamageToCapture ?? 0)).ToDecimalDisplay();
        // The last line break is cut so that the label doesn't end in an empty line.
        effectsText.Text = building is null ? "" : SiegeLooks.Effects(building.buildingInfo.effects).TrimEnd('\n');
    }
}
