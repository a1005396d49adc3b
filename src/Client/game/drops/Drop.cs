namespace Morwick;

/// <summary>One pooled piece of a reward. It falls, bounces, waits, and is credited when it has flown to its counter.</summary>
public sealed class Drop : SpriteActor
{
    public const string TAG = "Drop";

    private const float CoinSide = 52;
    private const float PrizeSide = 72;
    private const float SettleSeconds = 1;
    private const float SpinsPerSecond = 1.8f;

    /// <summary>In world units. Wider than the picture, so that a quick sweep catches it between two frames.</summary>
    private const float Reach = 0.7f;

    private static readonly Vector2 speedPerForce = new(3.6f, 4.4f);
    private static readonly Curve animationCurve = new(new(0, 0), new(1, 1, Ease.In));
    private static readonly Curve liftCurve = new(new(0, 0), new(0.45f, 1.5f, Ease.Out), new(1, 0, Ease.In));

    private readonly DropController controller;
    private readonly FallingBody body;
    private readonly HitShape circle;
    private readonly HitShape box;
    private readonly TextActor glyph;
    private Loot loot;
    private Phase phase;
    private float time;
    private float flightSpeed;
    private Vector2 flightFrom;
    private Vector2 flightTo;

    public Drop(DropController controller)
    {
        this.controller = controller;
        body = Add(new FallingBody { LeftWall = Battlefield.At(740, 0).X, RightWall = Battlefield.At(1880, 0).X });
        body.Landed += OnLanded;
        circle = Add(HitShape.Circle(TAG, HitOrder.Drop, Reach));
        box = Add(HitShape.Box(TAG, HitOrder.Drop, new Vector2(2 * Reach)));
        glyph = Add(new TextActor(LetterLook.Style(PrizeSide)).Named("Char"));
    }

    private enum Phase
    {
        Falling,
        Settling,
        Waiting,
        Flying,
    }

    public E_DropType Currency => loot.Currency;

    public double Value => loot.Value;

    public int ItemId => loot.ItemId;

    /// <summary>Whether its value is shown when it is picked up by hand.</summary>
    public bool IsDigitShow => !loot.IsItem;

    public bool CanCollect => phase is Phase.Settling or Phase.Waiting;

    public void Init(Loot loot, Vector2 force)
    {
        (this.loot, phase, time) = (loot, Phase.Falling, Chance.Value);
        Layer = Layers.Effects;
        Sprite = loot.Icon;
        Size = new Vector2(Currency == E_DropType.Gold ? CoinSide : PrizeSide);
        box.Active = Currency is E_DropType.Like or E_DropType.Letter;
        glyph.Active = Currency == E_DropType.Letter;
        if (glyph.Active)
        {
            var letter = DataCenter.Instance.InventoryManager.Letters[loot.ItemId];
            (glyph.Text, glyph.Color) = (letter.Char, LetterLook.ColorOf(letter));
        }

        circle.Active = !box.Active;
        body.Floor = Battlefield.At(0, Chance.Range(858f, 902f)).Y;
        body.Launch(force * speedPerForce);
    }

    /// <summary>Sends it to its counter, unless it is still in the air or on its way already.</summary>
    public bool Collect()
    {
        if (!CanCollect)
            return false;
        controller.RemoveAutoCollect(this);
        StartColelct();
        return true;
    }

    /// <summary>For the controller's sweep, which empties its own list.</summary>
    public void AutoCollect()
    {
        if (CanCollect)
            StartColelct();
    }

    protected override void Update()
    {
        if (phase == Phase.Flying)
        {
            Fly();
            return;
        }

        time += Time.Delta;
        var isSpinning = Currency == E_DropType.Gold && phase == Phase.Falling;
        Pose.Scale = new Vector2(isSpinning ? 0.2f + 0.8f * Math.Abs(MathF.Cos(time * SpinsPerSecond * MathF.Tau)) : 1, 1);
        if (phase != Phase.Settling || time < SettleSeconds)
            return;
        (phase, body.IsKinematic) = (Phase.Waiting, true);
        controller.AddAutoCollect(this);
    }

    private void OnLanded()
    {
        if (phase == Phase.Falling)
            (phase, time) = (Phase.Settling, 0);
    }

    private void StartColelct()
    {
        (phase, time, body.IsKinematic, Layer) = (Phase.Flying, 0, true, Layers.Flying);
        (flightFrom, flightTo) = (Position, InterfaceController.Instance.GetCounterPosition(Currency));
        flightSpeed = Chance.Range(1.2f, 1.6f);
    }

    // Recycled first, so that a listener that throws can't have it credited again in the next frame.
    private void EndCollect()
    {
        Recycle();
        InterfaceController.Instance.BumpCounter(Currency);
        loot.Credit(GameController.Instance);
    }

    private void Fly()
    {
        if (time >= 1)
        {
            EndCollect();
            return;
        }

        time += Time.Delta * flightSpeed;
        Position = Vector2.Lerp(flightFrom, flightTo, animationCurve.Evaluate(time)) + Vector2.UnitY * liftCurve.Evaluate(time);
    }
}
