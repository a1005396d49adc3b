/*
 * Stages the chosen dungeon as a small scene: its location's background, the boss of the final
 * stage and the hero. The solo page calls Show on each choice, and drawing is clipped to the
 * view's frame.
 */
namespace Morwick;

/// <summary>A window into a dungeon: the hero facing its last boss.</summary>
public sealed class UiDungeonPreview() : ActorView(new Rect(730, 240, 980, 710))
{
    private static readonly Vector2 heroFeet = new(930, 888);
    private static readonly Vector2 bossFeet = new(1340, 860);

    public void Show(Dungeon dungeon)
    {
        var (config, location) = (GameConfig.Instance, GameData.Instance.Locations[dungeon.locationId]);
        // Show runs again on every choice, so the previous dungeon's figures must go first.
        DestroyChildren();
        Add(new Figure(Art.Figure(config.bundleBackgrounds, "Background_" + location.backgroundIndex)));
        Add(new Enemy(location.GetBossId(config.dungeonStageCount, config)) { Position = Actor.ToUnits(bossFeet) });
        Add(new Hero { Position = Actor.ToUnits(heroFeet) }).Show();
    }

    protected override DrawState ForChildren(in DrawState own) => base.ForChildren(own.Clipped(LocalBox.Fit(Frame.Size)));
}
