namespace Morwick;

/// <summary>The clockwork courier who drops in now and then with a gift, and leaves again if nobody taps him.</summary>
public sealed partial class Robot : Figure
{
    public const string TAG = "Robot";

    private const float TapRadius = 90 / PixelsPerUnit;

    private Timer? timer;

    public Robot() : base(Art.Template(TAG))
    {
        Layer = Layers.Effects;
        Attach("body", new SpriteActor(Theme.Glow) { Size = new Vector2(340), Tint = Palette.Value.WithAlpha(0.7f) });
        Attach("body", new Particles(Sparks.Twinkle(Palette.Value))).Play();
        Add(HitShape.Circle(TAG, HitOrder.Robot, TapRadius));
        Animator.On(nameof(OnEndShowAnimation), OnEndShowAnimation).On(nameof(OnEndHideAnimation), OnEndHideAnimation);
    }

    public bool Interactable { get; private set; }

    /// <summary>Where he hovers, without the bobbing of his clips.</summary>
    public Vector2 GetPosition() => WorldPosition;

    /// <summary>Starts the wait for his next visit.</summary>
    public void StartTimer() => RestartTimer(DataCenter.Instance.RobotFrequency, Show);

    public void Show()
    {
        Active = true;
        if (SkinOf(DataCenter.Instance.StageManager.CurrentLocationId) is { } skin)
            FindPart("skin")?.Sprite = BundleManager.Instance.GetAsset<Sprite>(GameConfig.Instance.bundleTemplates, "RobotSkin_" + skin);
        RestartTimer(GameConfig.Instance.robotTimeout, Leave);

        // His clip starts him unseen, and his page would otherwise load in the next frame, which may change nothing else.
        Application.Platform.Screen.Preload(Sprites);
        Animator.Play("ShowAnimation");
        AudioManager.Instance.PlaySound("ShowRobot");
    }

    public void Hide(bool animation)
    {
        Interactable = false;
        timer?.Stop();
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

    private static int? SkinOf(int locationId) => locationId switch
    {
        0 or 1 or 5 or 8 or 9 => 0,
        7 or 10 or 11 => 1,
        3 => 2,
        4 => 3,
        2 or 6 => 4,
        _ => null,
    };

    private void Leave()
    {
        Hide(animation: true);
        StartTimer();
    }

    private void RestartTimer(float seconds, Action onComplete)
    {
        timer?.Stop();
        timer = new Timer(seconds, onComplete);
    }
}
