/*
 * Plays the opening of a chest as a chain of clips that call back into the code. InitChest lays
 * out the pieces and cards and opens the first item; after that, a tap or the end of a hide clip
 * calls OpenNextOrShowAll, which presents the item at nextItem. When the items run out, or the
 * player skips, ShowAllItems turns to the last view, where the same button that skipped now
 * reports through onLastItemShowed. Gifts are only displayed here; collecting them is left to the
 * owner.
 */
namespace Morwick;

/// <summary>A chest that gives up its items one by one, and then shows them together. Its clips say when each step is over.</summary>
public sealed class UiPremiumChest : View
{
    private const float TapWidth = 720;
    /// <summary>
    /// Ten steps of 0.1 seconds let a large amount count up in about a second.
    /// </summary>
    private const int CountSteps = 10;
    private const float CountStepSeconds = 0.1f;

    /// <summary>Where the chest, shrunk, and the button stand side by side under the cards once all of them show.</summary>
    private static readonly Vector2 ChestAtRest = new(-160, 314);
    private static readonly Vector2 ButtonAtRest = new(160, 314);

    /// <summary>Half the shrunk chest's height.</summary>
    private const float ChestAtRestHalf = 90;

    /// <summary>Half a card.</summary>
    private static readonly Vector2 CardSide = UiPremiumChestItem.Size / 2;

    /// <summary>
    /// One image for each piece place of a layout; a layout with more than five would run past the
    /// end. Layout puts the first two in the chest's body and the rest in its lid. Field
    /// initialisers run before the base constructor, so the images exist by the time Layout needs
    /// them.
    /// </summary>
    private readonly Image[] chestImages = [new(), new(), new(), new(), new()];
    private readonly Animator animator;
    private readonly Animator droppedItemAnimator;
    private Element allItems = null!;
    private Element itemsContainer = null!;
    private Image frame = null!;
    private UiPremiumChestItem droppedItemInfo = null!;
    private Label itemCount = null!;
    private Button openButton = null!;
    private Button uiButton = null!;
    private Gift[] chestItems = [];
    /// <summary>
    /// Index of the item to open next. A clip event raises it, not the tap, so from that event on
    /// the item on show is nextItem - 1.
    /// </summary>
    private int nextItem;
    /// <summary>
    /// True from the start of an opening clip until its OnAnimationCanBeSkipped event; taps on the
    /// chest are ignored meanwhile.
    /// </summary>
    private bool isAnimation;
    /// <summary>
    /// True once the last view is up, which changes the UI button from skipping to closing.
    /// </summary>
    private bool isClosing;
    private Routine? countUp;

    public UiPremiumChest()
    {
        // Layout has run by now and filled itemCount, which would otherwise still be null.
        droppedItemAnimator = itemCount.Add(new Animator("premium-chest") { IsRealTime = true });
        animator = Add(new Animator("premium-chest") { IsRealTime = true })
            .On(nameof(OnAnimationCanBeSkipped), OnAnimationCanBeSkipped)
            .On(nameof(OnCountChange), OnCountChange)
            .On(nameof(OnEndHideAnimation), OnEndHideAnimation)
            .On(nameof(OnEndShowAnimation), OnEndShowAnimation);
    }

    public Action? onLastItemShowed { get; init; }

    /// <summary>Items beyond the chest's places are revealed like the rest, and only missing from the last view.</summary>
    public void InitChest(int chestId, Gift[] items)
    {
        var layout = ChestLayout.Of(chestId);
        (chestItems, nextItem, isClosing) = (items, 0, false);
        foreach (var (i, place) in layout.PiecePlaces.Index())
            chestImages[i].At(Anchor.Center, place.X, place.Y).Sprite = Art.Icon($"Chest_{layout.ChestId}_Piece_{i}");

        // The view can be used for one chest after another, so the cards of the last one have to
        // go first.
        itemsContainer.DestroyChildren();
        foreach (var (item, place) in items.Zip(layout.ItemPlaces))
            itemsContainer.Add(new UiPremiumChestItem().At(Anchor.Center, place.X, place.Y)).Set(item);
        // At least one place is kept even for an empty chest, because Frame takes the minimum and
        // maximum of the list, which throw when it has no elements.
        Frame(layout.ItemPlaces.Take(Math.Max(1, items.Length)).ToList());

        (allItems.Active, openButton.Active) = (false, true);
        uiButton.At(Anchor.Center, 540, 390).Text = Localization.Get("skip");
        // With no items this goes straight to the last view.
        OpenNextOrShowAll();
    }

    public void OnClickOpenButton()
    {
        if (isAnimation || isClosing)
            return;

        AudioManager.PlayClick();
        OpenNextOrShowAll();
    }

    public void OnClickUiButton()
    {
        AudioManager.PlayClick();
        if (isClosing)
            onLastItemShowed?.Invoke();
        else
            ShowAllItems();
    }

    protected override Element Layout() => new Element
    {
        new Element
        {
            new Image(Theme.Panel)
            {
                new Ribbon(new Label(TextStyle.Title, Align.Center).Localized("open_chest_all_title"), DialogWidth.Narrow)
                    .Floating(Anchor.Top, y: -Space.Loose),
            }.Named("Frame").As(out frame),
            new Element().Named("Cards").As(out itemsContainer),
        }.Named("Items").With(items => items.Offset = new(0, ChestLayout.ItemsOffset)).As(out allItems),
        // Over the frame, in which it comes to rest.
        new Element { chestImages[..2], new Element { chestImages[2..] }.Named("Lid") }.Named("Chest"),
        new Button(ButtonStyle.Bare, OnClickOpenButton).Named("OpenButton").Wide(TapWidth).Aligned(Align.Center).As(out openButton),
        new Column(Space.Normal)
        {
            new Element { new Shine(TapWidth), new UiPremiumChestItem().As(out droppedItemInfo) }.Aligned(Align.Center),
            new Label(TextStyle.Outlined, Align.Center).Named("Total").As(out itemCount),
        }.Named("Find").At(Anchor.Center, y: -240),
        new Button(ButtonStyle.Confirm, OnClickUiButton).Named("UiButton").Wide(320).As(out uiButton),
    };

    /// <summary>
    /// A panel with a title around the cards in use and, under them, the chest and the button, as every other list of rewards has.
    /// </summary>
    private void Frame(IReadOnlyList<Vector2> places)
    {
        var (left, right) = (places.Min(place => place.X) - CardSide.X, places.Max(place => place.X) + CardSide.X);
        var top = places.Min(place => place.Y) - CardSide.Y;
        // The chest's place is measured from the middle of the screen, but the frame sits in a
        // container moved by ItemsOffset, so the offset is taken off again: 314 + 115 + 90 = 519.
        var bottom = ChestAtRest.Y - ChestLayout.ItemsOffset + ChestAtRestHalf;
        var (width, height) = (right - left + 2 * Space.Loose, bottom - top + Space.Loose + Ribbon.Breadth - Space.Wide);
        // The margins differ, so the middle moves by half their difference. The upper edge ends up
        // Ribbon.Breadth - Space.Wide above the cards, which leaves room for the title, and the
        // lower edge Space.Loose below the chest.
        frame.Sized(width, height).At(Anchor.Center, (left + right) / 2, (top + bottom) / 2 - (Ribbon.Breadth - Space.Wide - Space.Loose) / 2);
    }

    /// <summary>The gifts aren't collected yet, so this is what the player had before the chest.</summary>
    private static double Holding(Gift gift)
    {
        var data = DataCenter.Instance;
        return gift.currency switch
        {
            E_CurrencyType.Crystals => data.Crystals,
            E_CurrencyType.Fragments => data.Fragments,
            E_CurrencyType.TimeTravelPotion => data.TimeTravelPotion,
            E_CurrencyType.EventPoint => data.EventPoint,
            E_CurrencyType.GainPoint => data.CachedGainPoint,
            E_CurrencyType.Gold => data.Gold,
            E_CurrencyType.TotalDPS => data.AllDamageModifier,
            E_CurrencyType.GoldMultipier => data.GoldModifier,
            E_CurrencyType.Skin => data.SkinManager.Skins[gift.itemId].Count,
            E_CurrencyType.Resource => data.InventoryManager.Resources[gift.itemId].Count,
            E_CurrencyType.Chest => data.InventoryManager.Chests[gift.itemId].Count,
            _ => gift.value,
        };
    }

    private void OpenNextOrShowAll()
    {
        if (nextItem >= chestItems.Length)
        {
            ShowAllItems();
            return;
        }

        // A count still running for the item before would write its total over the new one.
        countUp?.Stop();
        droppedItemInfo.Set(chestItems[nextItem]);
        // Starts from what the player holds; OnCountChange later adds the gift step by step.
        ShowTotal(chestItems[nextItem], added: 0);
        isAnimation = true;
        AudioManager.Instance.PlaySound("OpenChest");
        animator.Play(nextItem == 0 ? "FirstOpen" : "Open");
    }

    private void ShowAllItems()
    {
        countUp?.Stop();
        (isClosing, allItems.Active, uiButton.Text) = (true, true, Localization.Get("oke"));
        openButton.Active = false;
        // Away from where "skip" was, so that a double click doesn't close the view unseen; the clip brings the chest beside it.
        uiButton.At(Anchor.Center, ButtonAtRest.X, ButtonAtRest.Y);
        animator.Play("ShowAllAnimation");
    }

    /// <summary>
    /// Called by the clip once the item may be tapped away. Both fields change together, so the
    /// next tap opens the following item and not the same one again.
    /// </summary>
    private void OnAnimationCanBeSkipped() => (isAnimation, nextItem) = (false, nextItem + 1);

    private void OnCountChange()
    {
        countUp?.Stop();
        // Relies on the clip raising OnAnimationCanBeSkipped before this event; in the other order
        // the first item would give index -1.
        countUp = StartRoutine(CountUp(chestItems[nextItem - 1]));
    }

    private void OnEndHideAnimation() => OpenNextOrShowAll();

    private void OnEndShowAnimation() => animator.Play("Idle");

    /// <summary>
    /// Each step is a tenth of the amount, rounded up, and the last is cut to fit: 25 goes 3, 6, 9
    /// and so on to 24, then 25. Rounding up keeps the step at 1 or more, so 4 takes four steps and
    /// the loop ends. An amount below 1 floors to 0 and leaves the total alone.
    /// </summary>
    private IEnumerator CountUp(Gift gift)
    {
        var count = Math.Floor(gift.value);
        for (var added = 0.0; added < count;)
        {
            added = Math.Min(count, added + Math.Ceiling(count / CountSteps));
            droppedItemAnimator.Play("ChangeCountAnimation");
            ShowTotal(gift, added);
            yield return Wait.RealSeconds(CountStepSeconds);
        }
    }

    /// <summary>
    /// The sum is rounded down, not its parts: holding 10.6 with 3 added shows 13.
    /// </summary>
    private void ShowTotal(Gift gift, double added) =>
        itemCount.Text = Localization.Format("open_chest_total_count", Math.Floor(Holding(gift) + added));
}
