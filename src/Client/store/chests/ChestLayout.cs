namespace Morwick;

/// <summary>
/// Where a kind of chest has its pieces and lays its items out, from the middle of the screen and downwards. The last row of items
/// is the same for every kind, so that the chest and the button always stand just under it.
/// </summary>
internal sealed record ChestLayout(int ChestId, IReadOnlyList<Vector2> ItemPlaces, IReadOnlyList<Vector2> PiecePlaces)
{
    public const float ItemsOffset = -115;

    private static readonly ChestLayout Lucky = new(
        1,
        [new(-450, 160), new(-150, 160), new(150, 160), new(450, 160)],
        [new(0, 336.5f), new(-2.8f, 281), new(2, 225.8f), new(0.1f, 206.2f), new(41.4f, 209.5f)]);

    private static readonly ChestLayout Royale = new(
        2,
        [new(-300, -108), new(0, -108), new(300, -108), new(-300, 160), new(0, 160), new(300, 160)],
        [new(0, 350), new(0, 281), new(2, 199), new(11, 192), new(59, 181)]);

    /// <summary>A kind that the game doesn't know looks like the roomier one.</summary>
    public static ChestLayout Of(int chestId) => chestId == Lucky.ChestId ? Lucky : Royale;
}
