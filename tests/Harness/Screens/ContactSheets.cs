/*
 * Lays whole families of artwork out in grids, one sheet to a family, over the active scene. Sheet
 * turns a name, a column count and a drawing function into a screen, and Icons gathers the icons
 * that the interface bundle really holds.
 */
namespace Morwick.Tests;

/// <summary>Whole families of drawings side by side, to spot the one that is weaker than its neighbours or too like them.</summary>
internal sealed class ContactSheets : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        Sheet("locations", columns: 5, () => GameData.Instance.Locations.Select(place => new ActorView(new Background(place.backgroundIndex)
        {
            Position = Vector2.Zero,
        }))),
        Sheet("enemies", columns: 10, () => GameData.Instance.Enemies.Select(enemy => new ActorView(new Enemy(enemy.id)))),
        Sheet("supporters", columns: 7, () =>
            DataCenter.Instance.SupporterManager.SupporterData
                .Select(data => new ActorView(new Supporter(data.id).With(figure => figure.SetSupporterData(data))))),
        Sheet("icons", columns: 19, () => Icons().Select(icon => new Image(icon))),
    ];

    /// <summary>
    /// Tries the numbers 0 to 99 under each prefix and keeps the names the bundle has, so gaps are
    /// skipped. An icon numbered 100 or above, or under a new prefix, would not appear until this
    /// is widened.
    /// </summary>
    private static IEnumerable<Sprite?> Icons() =>
        from family in (string[])
        [
            "GiftIcon_", "ActiveSkillIcon_", "PassiveSkillIcon_", "Quest_item_icon_",
            "SupporterIcon_", "ArtifactIcon_", "SpecialArtifactIcon_",
            "ResourceIcon_", "AchievementIcon_", "SkinIcon_",
        ]
        from name in Enumerable.Range(0, 100).Select(id => family + id)
        where BundleManager.Instance.CheckAsset(GameConfig.Instance.bundleUi, name)
        select Art.Icon(name);

    /// <summary>
    /// The drawing is passed as a function because the game's data and managers are needed, and it
    /// runs only when the screen's steps do.
    /// </summary>
    private static Screen Sheet(string family, int columns, Func<IEnumerable<Element>> draw) => new("sheet-" + family, _ =>
    {
        // Made into a list so that the elements are built once, then both counted and placed.
        var cells = draw().ToList();
        // Shares the height among the rows, less a gap for each: 23 cells in 10 columns make 3
        // rows. The cast keeps the division from dropping the part-filled row.
        var height = MathF.Floor((DrawList.Canvas.Height - Space.Tight) / MathF.Ceiling((float)cells.Count / columns)) - Space.Tight;
        SceneManager.Current.ActiveScene.Add(new Canvas(Layers.Windows, Layers.PreloaderOrder)
        {
            new Solid(Color.Rgb(0x4a3d7e)),
            new Grid(columns) { cells.Select(cell => cell.Tall(height)) }.Padded(Space.Tight),
        });
    });
}
