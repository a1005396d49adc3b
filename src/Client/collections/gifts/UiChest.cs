namespace Morwick;

/// <summary>A chest that can be clicked, dropped and opened. Give it a size, with room above the lid for the reward.</summary>
public sealed class UiChest : Button
{
    private const string OpenState = "OpenAnimation";
    private const string DropState = "DropAnimation";

    private readonly Animator animator;
    private readonly Particles particleSystem;
    private readonly SpriteActor rewardImage;
    private int index;

    public UiChest() : base(ButtonStyle.Bare with { DisabledTint = Color.White })
    {
        var figure = new Figure(Art.Template("Chest"));
        rewardImage = figure.Attach("reward", new SpriteActor { Size = new Vector2(IconSize.Large) });
        particleSystem = figure.Add(new Particles(Sparks) { IsRealTime = true, Position = Actor.ToUnits(new Vector2(0, -130)) });
        animator = figure.Animator
            .On(nameof(OnEndDropAnimation), OnEndDropAnimation)
            .On(nameof(OnStartParticle), OnStartParticle)
            .On(nameof(OnEndOpenAnimation), OnEndOpenAnimation);
        Add(new ActorView(figure));
        Clicked += OnClickButton;
    }

    public Action<int>? onClickButton { get; set; }

    public Action? onEndOpenAnimation { get; set; }

    /// <summary>The scale of a reward picture that must be drawn narrow.</summary>
    public Vector2 scrollPosition { get; init; } = Vector2.One;

    public Sprite? Reward
    {
        get => rewardImage.Sprite;
        set => rewardImage.Sprite = value;
    }

    private static ParticleStyle Sparks => new(Theme.Spark, Color.White, Palette.Value.WithAlpha(0))
    {
        Burst = 36,
        Life = 1,
        Size = 52,
        Speed = 820,
        Spread = 110,
        Gravity = 1100,
    };

    /// <summary>Stands it closed and still.</summary>
    /// <param name="index">Its place among several, which a click reports.</param>
    public void Init(int index)
    {
        this.index = index;
        Play(OpenState, speed: 0);
    }

    /// <param name="sprite">None keeps the present reward picture.</param>
    public void DropAndOpen(Sprite? sprite)
    {
        if (sprite is not null)
            (Reward, rewardImage.Scale) = (sprite, scrollPosition);

        Play(DropState, speed: 1);
    }

    public void Open(Sprite? sprite, bool isResize)
    {
        AudioManager.Instance.PlaySound("OpenChest");
        (Reward, rewardImage.Scale) = (sprite ?? Reward, isResize ? scrollPosition : Vector2.One);
        Play(OpenState, speed: 1);
    }

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        onClickButton?.Invoke(index);
    }

    // The drop clip leads into the opening by itself.
    private void OnEndDropAnimation()
    {
    }

    private void OnStartParticle() => particleSystem.Play();

    private void OnEndOpenAnimation()
    {
        AudioManager.Instance.PlaySound("BuyArtifact");
        onEndOpenAnimation?.Invoke();
    }

    private void Play(string state, float speed)
    {
        particleSystem.Clear();
        animator.Speed = speed;
        animator.Play(state);
    }
}
