/*
 * Lets the player pick a dungeon and start a run in it. Layout builds the elements and fills the
 * fields, Init then adds the doors and selects the current dungeon, and SetDungeonId redraws the
 * details for each later choice. Apart from that, a tick every second switches the attack button
 * between the call to attack and a countdown, which it takes from the DungeonManager in
 * DataCenter. The attack click hands the chosen id to DungeonMenuController.StartDungeon, which
 * loads the dungeon's scene.
 */
using System.Globalization;

namespace Morwick;

/// <summary>The solo page: the doors, what lies behind the chosen one, and the button that counts down to the next run.</summary>
public sealed class UiDungeonTabContent : UiTabContent
{
    /// <summary>
    /// Completes an icon's name in Resource, here "ResourceIcon_1".
    /// </summary>
    private const int PieceId = 1;
    private const int ReceiptId = 26;
    private const int DoorsInRow = 4;

    /// <summary>The width of the left column of both dungeon pages, which the menu's head spans.</summary>
    public const float DoorsWidth = 1216;

    private const float DoorGap = 32;
    private const float PreviewHeight = 380;

    private readonly Grid doors = new(DoorsInRow, DoorGap);
    /// <summary>
    /// Empty until Init fills it, in the order of DungeonManager.Dungeons; SetDungeonId relies on
    /// that order.
    /// </summary>
    private UiDungeonButton[] dungeonButtons = [];
    private UiDungeonPreview preview = null!;
    private Label nameText = null!;
    private Label loreText = null!;
    private Label bossHpText = null!;
    private Label currentDamageText = null!;
    private IconLabel rewardMaxText = null!;
    private Row scrollReward = null!;
    private Portrait scrollImage = null!;
    private Label rewardScrollText = null!;
    private Button attackButton = null!;
    private Label desriptionText = null!;
    private Image rewardReceiptImage = null!;
    private Image rewardPieceImage = null!;
    /// <summary>
    /// The door chosen on this page. Choosing another changes only this field;
    /// DungeonManager.CurrentDungeonId follows when the attack starts.
    /// </summary>
    private int dungeonId;

    private static DataCenter Data => DataCenter.Instance;

    /// <summary>The attack button's label: the call to attack while a run may start, else the wait.</summary>
    public Label attackButtonText => attackButton.Label;

    public override void Init()
    {
        base.Init();
        desriptionText.Text = Localization.Get("dungeon_description");
        var dungeons = Data.DungeonManager.Dungeons;
        // Each click handler captures its own dungeon, so a door passes its own id whatever is
        // selected at the time.
        dungeonButtons = [.. dungeons.Select(dungeon => new UiDungeonButton(dungeon, () => OnClickDungeonButton(dungeon.id)))];
        doors.Add(dungeonButtons);
        // Must come after the buttons are made, because it marks the chosen one among them. The
        // page thus opens on the dungeon that the manager holds as current.
        SetDungeonId(DungeonManager.CurrentDungeonId);
        // Critical damage is shown only when artifacts raise the modifier above 1; at exactly 1
        // the line is hidden and the damage is not computed.
        currentDamageText.Active = Data.ArtifactManager.CriticalChanceModifier > 1;
        if (currentDamageText.Active)
        {
            var damage = Data.GetHeroCriticalDamage(E_GameModeType.Dungeon);
            currentDamageText.Text = Localization.Format("dungeon_current_damage", damage.ToDecimalDisplay());
        }
    }

    public override void Show()
    {
        base.Show();
        // Sets the button at once, so that the page doesn't show an old state until the next tick.
        UpdateEverySecond();
    }

    public void SetDungeonId(int id)
    {
        // The id serves as an index into the list here, and the loop below compares it with button
        // positions, so a dungeon's id must equal its place in the list. An id outside the list
        // throws before anything on the page changes.
        var dungeon = Data.DungeonManager.Dungeons[id];
        dungeonId = dungeon.id;
        for (var i = 0; i < dungeonButtons.Length; i++)
            dungeonButtons[i].ShowSelected(i == dungeonId);

        preview.Show(dungeon);
        nameText.Text = dungeon.Name;
        loreText.Text = Localization.Get("dungeon_lore_" + dungeonId);
        bossHpText.Text = UiEnemyInfoView.FormatHp(dungeon.GetToughestBossHp(GameConfig.Instance));
        rewardMaxText.Text = Localization.Format("dungeon_reward_max", dungeon.reward);
        (rewardReceiptImage.Sprite, rewardPieceImage.Sprite) = (Resource(ReceiptId), Resource(PieceId));
        // The whole row is hidden when there is no prize. The early return then leaves the former
        // picture and name in it, unseen, until a dungeon with a prize replaces them.
        scrollReward.Active = dungeon.Prize is not null;
        if (dungeon.Prize is not { } prize)
            return;
        scrollImage.Set(prize);
        rewardScrollText.Text = Localization.Format("dungeon_scroll_reward", prize.Name);
    }

    public void OnClickDungeonButton(int id)
    {
        AudioManager.PlayClick();
        SetDungeonId(id);
    }

    public void OnClickAttackDungeonButton()
    {
        AudioManager.PlayClick();
        // Passes the page's own choice, which StartDungeon stores as the current dungeon before it
        // loads the scene.
        DungeonMenuController.StartDungeon(dungeonId);
    }

    /// <summary>
    /// Fills the fields through As(out ...), so it has to run before Init or SetDungeonId touches
    /// them. The details' top margin takes back the menu's HeadHeight less Space.Tight, which lifts
    /// that panel up beside the head, while the doors stay below it.
    /// </summary>
    protected override Element Layout() => new Row(Space.Loose)
    {
        new Element
        {
            doors.Aligned(y: Align.Start),
            new Label(TextStyle.OutlinedSmall, Align.Center).Wrapped().As(out desriptionText)
                .Wide(DialogWidth.Narrow)
                .At(Anchor.Bottom, y: -Space.Normal),
        }.Wide(DoorsWidth).Aligned(y: Align.Stretch),
        Details().Grow().Aligned(y: Align.Stretch).Margined(new Edges(0, Space.Tight - UiDungeonMenu.HeadHeight, 0, 0)),
    };

    private static Sprite? Resource(int id) => Art.Icon("ResourceIcon_" + id);

    private Image Details() => new Image(Theme.Panel)
    {
        new Column(Space.Normal)
        {
            new Label(TextStyle.Title, Align.Center).Named("DungeonName").As(out nameText),
            new Well(Space.Tight) { new UiDungeonPreview().Tall(PreviewHeight).As(out preview) },
            new Label(TextStyle.SmallMuted, Align.Center).Wrapped().Grow().As(out loreText),
            new Row
            {
                new Label(TextStyle.Muted).Localized("dungeon_toughest_boss"),
                new Label(TextStyle.Value, Align.End).Grow().As(out bossHpText),
            },
            new Label(TextStyle.Muted).As(out currentDamageText),
            new Well
            {
                new Column(Space.Tight)
                {
                    new IconLabel(Art.Icon(E_CurrencyType.Crystals), TextStyle.Name, Align.Start, IconSize.Small).As(out rewardMaxText),
                    new Row(Space.Tight)
                    {
                        new Image().Sized(IconSize.Small).As(out rewardPieceImage),
                        new Label(TextStyle.Name).Localized("dungeon_reward_resource").Grow(),
                        new Image().Sized(IconSize.Small).As(out rewardReceiptImage),
                    },
                    new Row(Space.Tight)
                    {
                        new Portrait(IconSize.Small).As(out scrollImage),
                        new Label(TextStyle.Small).Wrapped().Grow().As(out rewardScrollText),
                    }.Named("ScrollReward").As(out scrollReward),
                },
            },
            new Button(ButtonStyle.Confirm, OnClickAttackDungeonButton).Named("AttackButton").As(out attackButton),
        },
    }.Padded(Space.Wide + 2);

    /// <summary>
    /// Interactable is set first because the label is chosen by it. While the wait lasts, the call
    /// itself lowers the manager's DungeonRollback by one before showing it: from 3661 it becomes
    /// 3660 and reads 01:01:00. The invariant culture keeps that format the same in every language.
    /// </summary>
    private void UpdateEverySecond()
    {
        var dungeons = Data.DungeonManager;
        attackButton.Interactable = dungeons.CheckDungeonTime();
        attackButtonText.Text = attackButton.Interactable
            ? Localization.Get("dungeon_attack_btn")
            : TimeSpan.FromSeconds(--dungeons.DungeonRollback).ToString("c", CultureInfo.InvariantCulture);
    }

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, UpdateEverySecond);
}
