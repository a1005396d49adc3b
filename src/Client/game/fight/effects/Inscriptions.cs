namespace Morwick;

/// <summary>The ribbons that announce a boss, and how the fight with it ended.</summary>
public sealed class Inscriptions : Component
{
    private static readonly TextStyle style = new(52, FontWeight.Bold, Palette.Text, 6, Palette.Ink);

    private readonly Pool<Figure> boss;
    private readonly Pool<Figure> victory;
    private readonly Pool<Figure> defeat;
    private Figure? shown;

    public Inscriptions()
    {
        boss = Add(new Pool<Figure>(() => Make("InscriptionBoss", "inscription_boss")));
        victory = Add(new Pool<Figure>(() => Make("InscriptionVictory", "inscription_victory")));
        defeat = Add(new Pool<Figure>(() => Make("InscriptionDefeat", "inscription_defeat")));
    }

    public void ShowBoss() => Show(boss);

    public void ShowVictory() => Show(victory);

    public void ShowDefeat() => Show(defeat);

    private static Figure Make(string asset, string textKey)
    {
        var figure = new Figure(Art.Template(asset)) { Layer = Layers.Flying, Order = FlyStyle.Message.Order + 1 };
        figure.Attach("text", new TextActor(style, Localization.Get(textKey)) { Position = Actor.ToUnits(new Vector2(0, -10)) });
        figure.Add(new AnimationHelper(figure.Animator));
        return figure;
    }

    // They share one place, so a boss that falls at once cuts its own announcement short.
    private void Show(Pool<Figure> pool)
    {
        shown?.Recycle();
        shown = pool.Spawn();
        shown.Position = GameConfig.Instance.inscriptionPosition;
        shown.Animator.Play(Figure.IdleState);
    }
}
