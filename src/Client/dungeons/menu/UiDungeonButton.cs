/*
 * Builds one dungeon's door from its data: icon, prize, name and a row of skulls. The constructor
 * lays it all out once and keeps the glow, the door picture and the plaque, and ShowSelected later
 * changes just those three. The solo page makes one button per dungeon and calls ShowSelected
 * whenever the choice moves.
 */
namespace Morwick;

/// <summary>A dungeon's door: a look inside, the artifact to be won there, its name and how hard it is.</summary>
public sealed class UiDungeonButton : UiTabButton
{
    private const float DoorSide = 232;
    private const float PlaqueHeight = 116;
    private const float SkullSide = 30;

    private readonly Image glow;
    private readonly Image door;
    private readonly Card plaque;

    public UiDungeonButton(Dungeon dungeon, Action onClick) : base(onClick)
    {
        (Name, Plate, Padding) = ("DungeonButton_" + dungeon.id, null, Space.None);
        Add(new Column(Space.Tight)
        {
            new Element
            {
                // The side is 1.9 * 232 = 440.8, so the glow reaches well past the door's edges.
                new Image(Theme.Glow).Colored(Palette.Value).Sized(1.9f * DoorSide).Floating(Anchor.Center).As(out glow),
                new Image(dungeon.Icon).Margined(new Edges(Space.Wide, Space.Loose - Space.Tight, Space.Wide, Space.Normal)),
                new Image().As(out door),
                Prize(dungeon.Prize).Floating(Anchor.BottomRight, Space.Normal),
            }.Sized(DoorSide).Aligned(Align.Center),
            new Card(Space.Tight)
            {
                new Column(Space.None)
                {
                    new Label(dungeon.Name, TextStyle.OutlinedSmall, Align.Center).Wrapped().Grow(),
                    new Row(Space.None, Align.Center) { Enumerable.Range(0, Dungeon.Count).Select(rank => Skull(rank <= dungeon.id)) },
                }.Padded(new Edges(0, 0, 0, Space.Tight)),
            }.Tall(PlaqueHeight).As(out plaque),
        });
    }

    /// <summary>
    /// The door picture has no sprite until this first runs, so a new button needs one call even
    /// when unselected.
    /// </summary>
    public override void ShowSelected(bool isSelected) => (glow.Active, plaque.IsSelected, door.Sprite) =
        (isSelected, isSelected, Art.Icon(isSelected ? "DungeonDoorChosen" : "DungeonDoor"));

    /// <summary>
    /// The constructor lights the ranks up to the dungeon's id: id 2 lights ranks 0, 1 and 2, and
    /// later ranks are tinted dark.
    /// </summary>
    private static Image Skull(bool isLit) => new Image(Art.Icon("Icon_Boss")).Sized(SkullSide).Colored(isLit ? Color.White : Palette.Well);

    /// <summary>
    /// Null means no artifact is left to show, so a ticked mark takes the portrait's place.
    /// </summary>
    private static Element Prize(Artifact? artifact) => artifact is null
        ? new Image(Art.Icon("DungeonMarkCleared")) { new Image(Theme.Tick) }.Sized(IconSize.Small).Padded(Space.Normal - 4)
        : new Portrait(IconSize.Small + Space.Tight).With(icon => icon.Set(artifact));
}
