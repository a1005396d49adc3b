namespace Morwick;

/// <summary>The hero in a window, in a pool of light. Give it a height, or let it grow.</summary>
public sealed class HeroPreview : View
{
    // The figure's own bounds leave room for the swing, and would stand it off centre.
    private static readonly Rect Frame = new(-140, -290, 330, 310);

    private readonly Hero hero = new();

    public void ShowWorn(Skin? tryingOn = null)
    {
        hero.Show();
        if (tryingOn is not null)
            hero.ApplySkin(tryingOn);
    }

    /// <summary>Another player's hero, in that player's worn skins; a skin the game doesn't know leaves the slot as it is.</summary>
    public void ShowSkins(params int[] skinIds)
    {
        hero.Show();
        var skins = DataCenter.Instance.SkinManager.Skins;
        foreach (var id in skinIds)
        {
            if (id >= 0 && id < skins.Count)
                hero.ApplySkin(skins[id]);
        }
    }

    /// <summary>Swings a new weapon, or strikes a pose in new clothes.</summary>
    public void ShowOff(Skin skin)
    {
        if (skin.SkinType == E_SkinType.Weapon)
            hero.PlayAttack();
        else
            hero.PlaySkill();
    }

    protected override Element Layout() =>
        new Image(Theme.Glow) { new ActorView(hero) { Frame = Frame } }.Colored(Palette.Muted.WithAlpha(0.5f));
}
