namespace Morwick;

/// <summary>The clockwork courier who drops in now and then with a gift, and leaves again if nobody taps him.</summary>
public sealed partial class Robot : Figure
{
    public const string TAG = "Robot";

    private const float TapRadius = 90 / PixelsPerUnit;
    private const int Skins = 5;

    /// <summary>How long before a visit his page may be loaded for it.</summary>
    private const float VisitLead = 30;

    // The skins by location, each with what he shows in it, looked up as he is made: a visit comes in a frame that may change nothing
    // else.
    private readonly (Sprite? Skin, Sprite[] Sprites)[] skins;

    // One timer for his whole life, which loops and so keeps its place on the clock's events: letting go of them and hooking on again
    // would allocate with every visit. What it brings next is his to say.
    private Timer? timer;
    private bool isVisiting;
    private bool isPrepared;

    public Robot() : base(Art.Template(TAG))
    {
        Layer = Layers.Effects;
        skins = [.. Enumerable.Range(0, Skins).Select(SkinSprites)];
        Attach("body", new SpriteActor(Theme.Glow) { Size = new Vector2(340), Tint = Palette.Value.WithAlpha(0.7f) });
        Attach("body", new Particles(Sparks.Twinkle(Palette.Value))).Play();
        Add(HitShape.Circle(TAG, HitOrder.Robot, TapRadius));
        Animator.On(nameof(OnEndShowAnimation), OnEndShowAnimation).On(nameof(OnEndHideAnimation), OnEndHideAnimation);
    }

    public bool Interactable { get; private set; }

    /// <summary>Where he hovers, without the bobbing of his clips.</summary>
    public Vector2 GetPosition() => WorldPosition;

    /// <summary>Starts the wait for his next visit.</summary>
    public void StartTimer() => RestartTimer(DataCenter.Instance.RobotFrequency, visiting: false);

    /// <summary>
    /// Loads his page in a frame that changes anyway, such as a kill's, once his next visit is near: the visit comes in a frame that
    /// may change nothing else.
    /// </summary>
    public void PrepareVisit()
    {
        if (isPrepared || isVisiting || timer is not { IsCounting: true } || timer.RemainedTime > VisitLead)
            return;
        Preload(SkinOf(DataCenter.Instance.StageManager.CurrentLocationId));
        isPrepared = true;
    }

    public void Show()
    {
        Active = true;
        isPrepared = false;
        var skin = SkinOf(DataCenter.Instance.StageManager.CurrentLocationId);
        if (skin is not null)
            FindPart("skin")?.Sprite = skins[skin.Value].Skin;
        RestartTimer(GameConfig.Instance.robotTimeout, visiting: true);
        Preload(skin);
        Animator.Play("ShowAnimation");
        AudioManager.Instance.PlaySound("ShowRobot");
    }

    public void Hide(bool animation)
    {
        timer?.Stop();
        GoAway(animation);
    }

    private void GoAway(bool animation)
    {
        Interactable = false;
        if (animation && Active)
            Animator.Play("HideAnimation");
        else
            OnEndHideAnimation();
    }

    public void OnEndShowAnimation() => Interactable = true;

    public void OnEndHideAnimation() => Active = false;

    // Until the tutorial has introduced him he waits for its call.
    protected override void Awake()
    {
        if (TutorialController.HasReached(TutorialController.ROBOT_SHOW_STEP))
            StartTimer();
    }

    protected override void OnDestroy() => timer?.Stop();

    // His clip starts him unseen, and his page would otherwise load in the next frame; with its mip levels, as his propeller beats
    // down to a sixth of its width, which would load it again in the frame that first draws it so.
    private void Preload(int? skin) =>
        Application.Platform.Screen.Preload(skin is null ? Sprites : skins[skin.Value].Sprites, shrinking: true);

    private static int? SkinOf(int locationId) => locationId switch
    {
        0 or 1 or 5 or 8 or 9 => 0,
        7 or 10 or 11 => 1,
        3 => 2,
        4 => 3,
        2 or 6 => 4,
        _ => null,
    };

    // He goes as he does when tapped, and the wait for his next visit starts at once, on the same timer.
    private void Leave()
    {
        GoAway(animation: true);
        StartTimer();
    }

    private void OnTimer()
    {
        if (isVisiting)
            Leave();
        else
            Show();
    }

    private void RestartTimer(float seconds, bool visiting)
    {
        isVisiting = visiting;
        timer ??= new Timer(seconds, OnTimer, isLooped: true);
        timer.ChangeDuration(seconds);
        timer.Restart();
    }

    /// <summary>A skin, and what his parts show with it.</summary>
    private (Sprite? Skin, Sprite[] Sprites) SkinSprites(int skin)
    {
        var sprite = BundleManager.Instance.GetAsset<Sprite>(GameConfig.Instance.bundleTemplates, "RobotSkin_" + skin);
        var skinPart = FindPart("skin");
        return (sprite, [.. Parts.Select(part => part == skinPart ? sprite : part.Sprite).OfType<Sprite>()]);
    }
}
