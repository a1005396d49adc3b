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

    /// <summary>
    /// Another player's hero, given a skin id a slot in slot order. An id that the game doesn't know, or that fits another slot,
    /// shows the slot's default, so that nothing of the hero shown before stays on.
    /// </summary>
    public void ShowSkins(params int[] skinIds)
    {
        hero.Show();
        var skins = DataCenter.Instance.SkinManager.Skins;
        for (var slot = 0; slot < skinIds.Length; slot++)
        {
            var worn = skins.ElementAtOrDefault(skinIds[slot]) is { } known && (int)known.SkinType == slot ? known : null;
            if ((worn ?? skins.ElementAtOrDefault(slot)) is { } skin)
                hero.ApplySkin(skin);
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
