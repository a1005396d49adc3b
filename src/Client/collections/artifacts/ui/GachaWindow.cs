/*
 * Runs a draw through three chests. Show readies them through ReadyChests, a click goes to
 * SelectChest, and the artifact comes either from GameController.BuyArtifact, at once, or from
 * OpenScroll, after the server has agreed. Both end in Reveal, which opens the picked chest; the
 * end of its animation uncovers the artifact's text and the get button. The flag
 * isPurchasedScrolls, set by ReadyChests, decides between the two ways until the chests are
 * readied again.
 */
namespace Morwick;

/// <summary>Three chests, of which the one picked holds a new artifact: paid for in fragments, or with a scroll from the store.</summary>
public sealed class GachaWindow : ClosableWindow
{
    private const int ChestCount = 3;
    private const float ChestHeight = 460;
    private const float InfoHeight = 176;

    private readonly UiChest[] uiChests = [.. Enumerable.Range(0, ChestCount).Select(i => new UiChest().Named($"Chest_{i}"))];
    private Label selectText = null!;
    private Label scrollsLeftText = null!;
    private Well artifactInfoGO = null!;
    private Label artifactName = null!;
    private Label artifactDesc = null!;
    private bool isPurchasedScrolls;

    public Action? onClickGetButton { get; set; }

    private static DataCenter Data => DataCenter.Instance;

    private Node CloseButton => Panel.Find("CloseButton")!;

    public void Show(bool isMultiOpenning, bool animation)
    {
        Show(animation);
        if (isMultiOpenning)
            InitMultiOpenning();
        else
            Init();
    }

    public void Init() => ReadyChests(withScrolls: false);

    public void InitMultiOpenning() => ReadyChests(withScrolls: true);

    public void ShowTutorial(bool animation)
    {
        Show(isMultiOpenning: false, animation);
        // Must follow Show, because ReadyChests turns the close button on for a draw paid in
        // fragments.
        CloseButton.Active = false;
    }

    public override void Hide(bool animation)
    {
        onClickGetButton = null;
        base.Hide(animation);
    }

    public void SelectChest(int index)
    {
        // Without this, a click on a chest while the window hides could still spend fragments or a
        // scroll.
        if (IsHiding)
            return;
        // BuyArtifact returns -1 when it can't buy; nothing is then revealed and the chests stay
        // clickable. The index only says which chest opens, and has no part in the draw.
        if (isPurchasedScrolls)
            OpenScroll(index);
        else if (GameController.Instance.BuyArtifact() is >= 0 and var id)
            Reveal(Data.ArtifactManager.Artifacts[id], index);
    }

    /// <summary>
    /// With scrolls left, the chests are readied for the next one: of 3 scrolls, the first two
    /// draws lead to fresh chests, and the third, with the count at 0, leads to onClickGetButton.
    /// </summary>
    public void OnClickGetButton() => Answer(isPurchasedScrolls && Data.PurchasedScrollsCount > 0 ? InitMultiOpenning : onClickGetButton);

    protected override Element Layout() => new Dialog("gacha_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new Row(Space.Normal) { uiChests.Select(Alcove) },
        new Element
        {
            new Column(justify: Align.Center)
            {
                new Label(TextStyle.Heading, Align.Center).Localized("gacha_select").As(out selectText),
                new Label(TextStyle.Muted, Align.Center).As(out scrollsLeftText),
            },
            new Well(Space.Wide)
            {
                new Row(Space.Wide)
                {
                    new Column
                    {
                        new Label(TextStyle.Heading).As(out artifactName),
                        new Label(TextStyle.Name).Colored(Palette.Good).Wrapped().As(out artifactDesc),
                    }.Grow(),
                    new ButtonRow { new Button(ButtonStyle.Confirm, OnClickGetButton).Localized("get").Named("GetButton") },
                },
            }.As(out artifactInfoGO),
        }.Tall(InfoHeight),
    };

    private static Well Alcove(UiChest chest) => new Well(Space.None)
    {
        new Image(Theme.Glow).Colored(Palette.Value.WithAlpha(0.45f)).Margined(new Edges(0, IconSize.Medium, 0, 0)),
        chest,
    }.Tall(ChestHeight).Grow();

    private void ReadyChests(bool withScrolls)
    {
        isPurchasedScrolls = withScrolls;
        foreach (var (index, chest) in uiChests.Index())
        {
            chest.Init(index);
            // Undoes what Reveal did to the chests in the last draw.
            chest.Interactable = true;
            chest.Ancestor<Well>()!.Tint = Color.White;
            (chest.onClickButton, chest.onEndOpenAnimation) = (SelectChest, () => artifactInfoGO.Active = true);
        }

        // A scroll is already paid for, so this button offers no way out while an artifact is left
        // to draw. With none left it has to show, since OpenScroll can then only say so and
        // return.
        CloseButton.Active = !isPurchasedScrolls || Data.ArtifactManager.AvailableArtifactCount == 0;
        (selectText.Active, scrollsLeftText.Active, artifactInfoGO.Active) = (true, isPurchasedScrolls, false);
        scrollsLeftText.Text = Localization.Format("gacha_scrolls_left", Data.PurchasedScrollsCount);
    }

    private void OpenScroll(int index)
    {
        var manager = Data.ArtifactManager;
        var pool = manager.GetAvailableArtifactsProbabilities();
        if (pool.Count == 0)
        {
            Messages.Show(Localization.Get("gacha_nothing_left"));
            return;
        }

        // A resend names the same artifact: if only the reply was lost, the server has booked that one already.
        var artifact = manager.Artifacts[manager.GetNextArtifact(pool)];
        // Level and scroll count change only once the server has agreed. This path doesn't raise
        // onBuyArtifact, so ScrollRecorder logs no purchase for a draw that the server has booked
        // itself. After a failure the close button comes back, except on NoReply or Resend, where
        // the draw may have been booked.
        ServerCall.Of((success, fail) => NetworkController.Instance.OpenScroll(artifact.id, (int)E_ScrollType.Normal, success, fail))
            .Busy().RetryOnErrorOk(StatusCode.NoReply, StatusCode.Resend)
            .OnErrorOk(StatusCode.NotEnough, GameController.Instance.FetchCurrencies)
            .Catch(code => CloseButton.Active = code is not (StatusCode.NoReply or StatusCode.Resend))
            .Then(() =>
            {
                Data.SetArtifactLevel(artifact, 1);
                Data.PurchasedScrollsCount--;
                Prefs.Save();
                Reveal(artifact, index);
            })
            .Send();
    }

    private void Reveal(Artifact artifact, int index)
    {
        foreach (var chest in uiChests)
        {
            chest.Interactable = false;
            chest.Ancestor<Well>()!.Tint = chest == uiChests[index] ? Color.White : Palette.Dimmed;
        }

        // Leaves the get button as the way on, once the animation has ended.
        CloseButton.Active = selectText.Active = scrollsLeftText.Active = false;
        // The texts are written while their panel is still hidden; onEndOpenAnimation shows it.
        artifactName.Text = artifact.Name;
        var damage = Localization.Format("artifact_damage2", EffectTexts.WholePercent(artifact.BaseDamageModifier));
        artifactDesc.Text = $"{damage}\n{artifact.EffectText}";
        uiChests[index].Open(Art.Icon($"ArtifactIcon2_{artifact.id}"), isResize: false);
    }
}
