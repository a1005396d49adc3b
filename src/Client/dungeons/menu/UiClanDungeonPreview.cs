namespace Morwick;

/// <summary>A window into the clan dungeon: the hero before one of the bosses of its places, drawn at random.</summary>
public sealed class UiClanDungeonPreview() : ActorView(new Rect(440, 300, 1400, 645))
{
    private static readonly Vector2 heroFeet = new(930, 888);
    private static readonly Vector2 bossFeet = new(1340, 860);

    /// <summary>The places of the clan dungeon with each of their bosses.</summary>
    public static IEnumerable<(Location Location, int EnemyId)> Pictures =>
        GameConfig.Instance.clanDungeonsLocationId.Select(id => GameData.Instance.Locations[id])
            .SelectMany(location => location.bossEnemyIds.Select(enemyId => (location, enemyId)));

    public void ShowOne()
    {
        var (location, enemyId) = Chance.Pick(Pictures.ToArray());
        DestroyChildren();
        Add(new Figure(Art.Figure(GameConfig.Instance.bundleBackgrounds, "Background_" + location.backgroundIndex)));
        Add(new Enemy(enemyId) { Position = Actor.ToUnits(bossFeet) });
        Add(new Hero { Position = Actor.ToUnits(heroFeet) }).Show();
    }

    protected override DrawState ForChildren(in DrawState own) => base.ForChildren(own.Clipped(LocalBox.Fit(Frame.Size)));
}
