namespace Morwick;

/// <summary>A building's marker on the map: its picture and name, a flag in its holder's colour, and the mark of the clan's choice.</summary>
public sealed class UiMapItem : Button
{
    public static readonly Vector2 minShadowSize = new(160, 50);
    public static readonly Vector2 maxShadowSize = new(160, 70);

    private const float IconSide = 120;

    private readonly Image buildingImage;
    private readonly Image flagImage;
    private readonly Image joinedImage;
    private readonly Image nameShadow;
    private readonly Label nameText;

    public UiMapItem() : base(ButtonStyle.Icon)
    {
        buildingImage = Add(new Image(null).Named("Icon").Sized(IconSide).Floating(Anchor.Center));
        flagImage = Add(new Image(Art.Icon("SiegeFlag")).Named("Flag").Sized(56, 70).Floating(Anchor.TopRight, 0, -24).Hidden());
        joinedImage = Add(new Image(Art.Icon("SiegeJoined")).Named("Joined").Sized(48).Floating(Anchor.TopLeft, 0, -8).Hidden());
        nameShadow = Add(new Image(Theme.Pill).Named("NameShadow").Floating(Anchor.Bottom, 0, 52));
        nameText = nameShadow.Add(new Label(TextStyle.OutlinedSmall, Align.Center).Wrapped().Named("Name").Floating(Anchor.Center));
        this.Sized(IconSide + 40);
        Clicked += OnClickButton;
    }

    public int BuildingId { get; private set; }

    public Action<int>? onClickButton { get; set; }

    public void Set(int buildingId, bool isJoined, bool isFlag, Color flagColor)
    {
        BuildingId = buildingId;
        buildingImage.Sprite = DataCenter.Instance.BuildingManager.GetBuilding(buildingId) is null ? null : Art.Icon("BuildingIcon_" + buildingId);
        joinedImage.Active = isJoined;
        flagImage.Active = isFlag;
        flagImage.Color = flagColor;
        nameText.Text = SiegeLooks.Name(buildingId);
        // The pill is as tall as the name's lines, in each language: the length of a word doesn't tell whether it wraps.
        (nameText.Width, nameText.Height) = (null, null);
        var size = nameText.Measure(minShadowSize.X - 12).Y > minShadowSize.Y - 12 ? maxShadowSize : minShadowSize;
        nameShadow.Sized(size.X, size.Y);
        nameText.Sized(size.X - 12, size.Y);
    }

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        onClickButton?.Invoke(BuildingId);
    }
}
